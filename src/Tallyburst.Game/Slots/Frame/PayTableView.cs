using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// The pay table, drawn from the machine's own sets, so it cannot disagree with them: each set's symbol and its
/// pay per line for every count that pays, then the scatter and the line map. A tap anywhere closes it.
/// </summary>
internal sealed class PayTableView : Node
{
    public PayTableView(SlotConfig config, SymbolArt art, SlotLook look) : base("Pay Table")
    {
        Size = new Vector2(1920, 1080);
        var cover = Add(new ModalCover(new SKColor(8, 4, 24, 200), "Pay Table Cover"));
        cover.Pressed += () => Closed?.Invoke();
        var panel = Add(new Plate(new Vector2(1500, 860), PlateMaterial.Glass, PlateShape.Panel, "Pay Table Panel") { Y = 40 });
        panel.Add(new TitleText("PAYS", new Vector2(500, 90), 72, "Pay Table Title") { Y = 370, Fill = look.TitleFill });
        var rows = config.Sets.Select((set, i) => (set, i)).Where(x => x.set.Pays.Any(p => p > 0)).ToList();
        var columns = rows.Count > 6 ? 2 : 1;
        var perColumn = (rows.Count + columns - 1) / columns;
        var rowHeight = Math.Min(110f, 620f / perColumn);
        for (var k = 0; k < rows.Count; k++)
        {
            var (set, index) = rows[k];
            var col = k / perColumn;
            // The right column sits a little nearer the middle: its feature rows need the room at their end.
            var x = columns == 1 ? 0 : (col == 0 ? -350 : 290);
            // Where this column's text must stop: the gap between the columns, or the panel's inner edge.
            var right = (columns == 2 && col == 0 ? -20 : 710) - x;
            var y = 290 - rowHeight * (k % perColumn) - rowHeight / 2;
            var row = panel.Add(new Node("Pay Row " + index) { Position = new Vector2(x, y) });
            Rows.Add(new PayRow(index, Caption(set), PaysText(set)));
            var symbol = set.Symbols[0];
            // The symbol stands in a halo of the machine's trim, and a fading gold rule parts the row from the next.
            row.Add(RowLight(look.Trim, right - (columns == 2 && col == 0 ? 20 : 0), rowHeight, ruled: k % perColumn != perColumn - 1 && k != rows.Count - 1));
            row.Add(new ImageNode(art.Plain(symbol), "Pay Symbol") { Size = new Vector2(rowHeight * 0.9f, rowHeight * 0.9f), X = SymbolX, PreserveAspect = true });
            // The name's box is as wide as its text (at most 300), so what a feature gives can start right after it.
            var nameWidth = Math.Min(300f, TextLayout.Measure(Caption(set), Fonts.Instance[FontWeight.Bold], 28) + 4);
            row.Add(new Label(Caption(set), 28, "Pay Name") { Size = new Vector2(nameWidth, 34), X = NameLeft + nameWidth / 2, Y = 18, Align = TextAlign.Left, Color = Palette.TextSoft });
            // What a feature symbol gives stands on its name's line, beside it, so that it never meets the pays below;
            // it takes the rest of the column, and shrinks a little sooner than running into the other column.
            if (Gives(set) is { } gives)
            {
                var left = NameLeft + nameWidth + 16;
                row.Add(new Label(gives, 28, "Pay Gives") { Size = new Vector2(right - left, 34), X = (left + right) / 2, Y = 18, Align = TextAlign.Left, Color = Palette.TextGold });
            }
            // A long list of pays (the jackpot's) takes a second line rather than shrinking below reading size; a
            // count stays on one line with its pay.
            row.Add(new Label(PaysText(set).Replace("x ", "x\u00a0", StringComparison.Ordinal), 30, "Pay Amounts")
            {
                Size = new Vector2(470, 76),
                X = 30,
                Y = -34,
                Align = TextAlign.Left,
                Color = Palette.TextGold,
                Wrap = true,
            });
        }
        panel.Add(new Label($"{config.Lines.Length} LINE{(config.Lines.Length == 1 ? "" : "S")}  -  PAYS ARE PER LINE TIMES THE BET PER LINE", 28, "Pay Note")
        {
            Size = new Vector2(1300, 38),
            Y = -360,
            Color = Palette.TextSoft,
        });
        Close = panel.Add(new KitButton("CLOSE", ButtonColor.Red, new Vector2(170, 76), name: "Button Close Pays") { Position = new Vector2(640, 360) });
        Close.Clicked += () => Closed?.Invoke();
    }

    /// <summary>The halo behind a row's symbol and, unless it ends its column, the rule under the row.</summary>
    private static DrawnNode RowLight(SKColor trim, float ruleRight, float rowHeight, bool ruled)
    {
        const float ruleLeft = -310;
        var halo = Tones.Lighter(trim, 0.35f);
        var centre = (ruleLeft + ruleRight) / 2;
        return new DrawnNode((ctx, node) =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            var radius = rowHeight * 0.6f;
            var at = new SKPoint(SymbolX - centre, 0);
            paint.Shader = SKShader.CreateRadialGradient(at, radius,
                [ctx.Apply(halo.WithAlpha(110)), ctx.Apply(halo.WithAlpha(34)), ctx.Apply(halo.WithAlpha(0))], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            ctx.Canvas.DrawCircle(at, radius, paint);
            if (!ruled) return;
            var y = rowHeight / 2;
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(ruleLeft - centre, 0), new SKPoint(ruleRight - centre, 0),
                [ctx.Apply(Palette.Gold.WithAlpha(0)), ctx.Apply(Palette.Gold.WithAlpha(110)), ctx.Apply(Palette.Gold.WithAlpha(0))], [0, 0.3f, 1], SKShaderTileMode.Clamp);
            ctx.Canvas.DrawRect(new SKRect(ruleLeft - centre, y - 1, ruleRight - centre, y + 1), paint);
        }, "Pay Row Light")
        { X = centre, Size = new Vector2(ruleRight - ruleLeft + 40, rowHeight + 4), State = static () => 0 };
    }

    /// <summary>Where a row's symbol stands.</summary>
    private const float SymbolX = -260;

    /// <summary>Where a row's name starts, beside its symbol.</summary>
    private const float NameLeft = -215;

    public KitButton Close { get; }

    /// <summary>What each row says: its set, and its pays by count.</summary>
    public List<PayRow> Rows { get; } = [];

    public event Action? Closed;

    /// <summary>What a row is called: what its symbol's picture reads or shows, a scatter's "ANYWHERE" after it.</summary>
    public static string Caption(SymbolSet set)
    {
        var name = set.Name switch
        {
            SlotMachine.FreeSpinSet => "FREE STAR",
            "all_fruit" => "FRUIT BOWL",
            // The scatter's picture reads "BONUS".
            Pots.JackpotSet => "BONUS",
            _ => set.Name.ToUpperInvariant(),
        };
        return set.Type == SetsType.Scatter ? name + " ANYWHERE" : name;
    }

    /// <summary>What a set gives beyond its pay, said under its name; null for a plain line.</summary>
    public static string? Gives(SymbolSet set) => set.Name switch
    {
        SlotMachine.FreeSpinSet => "2x 5 FREE SPINS, 3x 15",
        "all_fruit" => "+ JACKPOT BONUS",
        Pots.JackpotSet => "3 OR MORE: BONUS PICK",
        _ => null,
    };

    /// <summary>"3x 20   4x 100   5x 400": each count that pays and its pay.</summary>
    public static string PaysText(SymbolSet set) => string.Join("   ",
        set.Pays.Select((p, i) => (p, n: i + 1)).Where(x => x.p > 0).Select(x =>
            // Five, six and seven on the jackpot set take the pots in place of their table pay.
            set.Name == Pots.JackpotSet && x.n is >= 5 and <= 7
                ? (x.n == 5 ? "5-7x POT" : null)
                : string.Create(CultureInfo.InvariantCulture, $"{x.n}x {x.p:#,###0}")).OfType<string>());
}

internal sealed record PayRow(int SetIndex, string Name, string Pays);
