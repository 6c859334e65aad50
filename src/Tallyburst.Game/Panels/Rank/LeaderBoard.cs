using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>
/// The body of a leader list: a header strip, a scrolling list of rows that draws only the rows in sight, and
/// a plate that says so when nobody is on the list yet.
/// </summary>
public sealed class LeaderBoard : Node
{
    public const float RowPitch = BoardRow.Height + 10;

    private const float ListHeight = 730;

    public LeaderBoard(string name = "Leaderboard") : base(name)
    {
        Header = Add(new Plate(new Vector2(BoardRow.Width + 20, 66), PlateMaterial.Glass, PlateShape.Pill, "Header") { Y = 320 });
        LeaderboardScrollRect = Add(new ScrollView(new Vector2(BoardRow.Width + 20, ListHeight), horizontal: false, "LeaderboardScrollRect") { Y = -82 });
        LeaderboardPanel = LeaderboardScrollRect.Content;
        Empty = Add(new Plate(new Vector2(820, 200), PlateMaterial.Glass, PlateShape.Panel, "Empty Board") { Y = -82, Active = false });
        Empty.Add(new Label("Nobody is on this list yet.\nPlay a game and be the first!", 36, "Empty Text")
        {
            Wrap = true,
            Size = new Vector2(740, 150),
            Color = Palette.TextGold,
        });
    }

    public Plate Header { get; }
    public ScrollView LeaderboardScrollRect { get; }

    /// <summary>The parent of the rows; it places them one under another.</summary>
    public Node LeaderboardPanel { get; }

    public Plate Empty { get; }

    /// <summary>A caption of the header, centred on <paramref name="x"/>.</summary>
    public Label Caption(string text, float x, float width) =>
        Header.Add(new Label(text, 28, "Header " + text) { X = x, Size = new Vector2(width, 44), Color = Palette.TextSoft });

    /// <summary>Puts a row at the end of the list.</summary>
    public void Attach(BoardRow row)
    {
        var index = LeaderboardPanel.Children.Count;
        row.Position = new Vector2(10 + BoardRow.Width / 2, -(index * RowPitch + RowPitch / 2));
        LeaderboardPanel.Add(row);
        LeaderboardScrollRect.ContentSize = new Vector2(BoardRow.Width, (index + 1) * RowPitch);
    }

    /// <summary>Shows the list from its top, or the empty plate when no row names anybody.</summary>
    public void ShowFromTop(bool anybody)
    {
        LeaderboardScrollRect.Offset = 0;
        Empty.Active = !anybody;
    }
}
