using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room18;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Keno.Frame;
using Tallyburst.Tools;
using static Tallyburst.Game.Tests.Drawing.ShownNodes;

namespace Tallyburst.Game.Tests.Drawing;

/// <summary>
/// Every word and amount a player reads on the screens of the lobby, the paid games and the panels, measured as the height
/// its capitals and digits take on a 1280 x 720 window: none is under 14 pixels, to the nearest pixel. What only
/// repeats what the screen says elsewhere is named below. Over a panel only the topmost panel is read: what lies
/// beneath its cover is dimmed on purpose.
/// </summary>
public class ReadableTypeTests
{
    private const float Least = 13.5f;

    public static TheoryData<string> Screens()
    {
        string[] families = ["keno-room", "slot-", "poker-", "blackjack", "bingo-", "daub-", "scratch-", "store", "bank", "zoo", "rank", "rich", "lobby-goals", "lobby-page", "lobby-privacy", "lobby-collection", "lobby-streak", "lobby-menu"];
        string[] lobby = ["lobby", "lobby-strip-end", "lobby-strip-poker", "lobby-strip-poker-end"];
        return new(ScreenCatalog.All().Select(s => s.Name).Where(n => lobby.Contains(n) || families.Any(f => n.StartsWith(f, StringComparison.Ordinal))));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_a_player_reads_is_at_least_14_pixels_high_at_1280x720(string shot)
    {
        // The poker scripts double up a first game that wins at the shots' own seed.
        using var session = CatalogShot.Play(shot, shot.StartsWith("poker-", StringComparison.Ordinal) ? 7 : 3);
        session.Host.Snapshot(1280, 720).Dispose();
        var (scale, _, _) = Stage.Fit(1280, 720);
        var nodes = session.Host.Stage.Scenes.Loaded.SelectMany(s => s.Descendants()).ToList();
        var panels = nodes.OfType<PanelFrame>().Where(p => p.ActiveInHierarchy).ToList();
        var read = (panels.Count > 0 ? panels[^1].Descendants() : nodes).Where(n => n.ActiveInHierarchy && Shown(n) && InWindow(n)).ToList();
        var small = read
            .OfType<Label>()
            .Where(l => l.Text.Trim().Length > 0 && !Ornament(l))
            .Select(l => (Label: l, Px: CapHeight(l) * WorldScale(l) * scale))
            .Where(l => l.Px < Least)
            .Select(l => $"{l.Label.Parent?.Name}/{l.Label.Name}: \"{l.Label.Text}\" {l.Px:0.0} px")
            // The wall's numerals are brush strokes, not type: their signs are measured as capitals are.
            .Concat(read.OfType<NumeralMark>()
                .Select(m => (Mark: m, Px: m.SignHeight * WorldScale(m) * scale))
                .Where(m => m.Px < Least)
                .Select(m => $"{m.Mark.Parent?.Name}/numeral {m.Px:0.0} px"))
            .Distinct()
            .ToList();
        Assert.True(small.Count == 0, $"{shot}: {string.Join(", ", small.Take(40))}");
    }

    /// <summary>The height of the label's capitals and digits in canvas units, at the size it is drawn.</summary>
    private static float CapHeight(Label label)
    {
        using var font = new SKFont(Fonts.Instance[label.Weight], 100);
        return label.ShownFontSize * font.Metrics.CapHeight / 100;
    }

    /// <summary>
    /// Text that repeats what a player reads elsewhere on the screen: it may be small. A drawn ball's number is
    /// marked on the card as it lands, and the card is where a hit is read.
    /// </summary>
    private static bool Ornament(Label label)
    {
        // The card's numbers have a test of their own, at every size, read from the pixels.
        if (label.Parent is KenoCell cell && cell.Text == label) return true;
        for (var n = label.Parent; n != null; n = n.Parent)
            if (n is Ball || n.Name.StartsWith("Ball", StringComparison.Ordinal) || n.Name.Contains(" Ball ", StringComparison.Ordinal)) return true;
        return false;
    }
}
