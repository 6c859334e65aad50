using System.Collections;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit.Tickets;
using Tallyburst.Game.Scratch.Foil;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>
/// One printed ticket of a room: the picture, the face of its kind under a foil, its number, the hint to scratch
/// and the result board. The outcome is settled when the ticket is bought; rubbing the foil (or Open) only shows
/// it. The ticket also catches every press that no control of the room takes, so that a stroke may begin beside
/// the foil.
/// </summary>
internal sealed class TicketBase : Node
{
    public const float BoxFadeIn = 0.3f;
    public const float PopupFadeIn = 0.2f;
    public const double PauseTime = 1.5;
    public const float FadeOut = 0.2f;
    public const double BalanceDisplayTime = 0.6;

    private readonly ITicketRoom _room;
    private readonly IRandom _random;
    private readonly FoilPixels _freshFoil;
    private readonly FoilView _foil;
    private readonly Label _number;
    private readonly ImageNode? _hint;
    private readonly ResultBoard _board;
    private float _blink;
    private IHandle? _autoSteps;
    // A finished ticket stays uncovered for the player to read until the next one is bought or the price changes;
    // the number and ink of that next ticket are drawn when the old one is paid out and wait here.
    private (string Number, SKColor? Ink)? _next;

    public TicketBase(TicketKind kind, ScratchLook look, ITicketRoom room, IRandom random) : base("Ticket")
    {
        Kind = kind;
        Look = look;
        _room = room;
        _random = random;
        Layout = new TicketLayout(kind);
        // The catch of every press beneath the room's controls reaches past the canvas into the window's margins.
        Size = new Vector2(8000, 8000);
        Interactive = true;

        var l = Layout;
        Add(PictureNode.Of(new Vector2(l.Ticket.Width, l.Ticket.Height), c =>
        {
            c.Translate(-l.Ticket.Width / 2, -l.Ticket.Height / 2);
            var window = SKRect.Create(l.Foil.X - l.Ticket.Left, l.Foil.Y - l.Ticket.Top, l.Foil.Width, l.Foil.Height);
            look.Ticket(c, SKRect.Create(l.Ticket.Width, l.Ticket.Height), window);
        }, "Ticket Picture")).Position = Canvas.CentreOf(l.Ticket);

        var foilSize = new Vector2(l.Foil.Width, l.Foil.Height);
        var foilCentre = Canvas.CentreOf(l.FoilRect);
        FaceView = Add(CreateFaceView(kind.Id, foilSize, l.Ratio, look));
        FaceView.Position = foilCentre;
        _freshFoil = FoilView.Render(kind.FoilWidth, kind.FoilHeight, look.Foil);
        Pad = new ScratchPad(_freshFoil, l.Foil, kind.Threshold);
        Pad.Finished += () => StartRoutine(EndTicket());
        Pad.Rubbed += block => _foil!.Changed(block);
        _foil = Add(new FoilView { Size = foilSize, Position = foilCentre, Foil = Pad.Foil });

        // The number sits at the lower left of its box, which ends a little above the ticket's foot, printed in a
        // strip of its own so that its ink reads on any card.
        var numberSize = 30 * l.Ratio;
        var face = Engine.Drawing.Fonts.Instance[Engine.Drawing.FontWeight.SemiBold];
        var textWidth = TicketNumbers.All.Max(n => Engine.Drawing.TextLayout.Measure(n, face, numberSize));
        var pad = numberSize * 0.4f;
        var strip = SKRect.Create(l.Number.Left + 14 * l.Ratio, l.Number.Bottom - numberSize * 1.45f - 4 * l.Ratio, textWidth + 2 * pad, numberSize * 1.45f);
        Add(PictureNode.Of(new Vector2(strip.Width, strip.Height), c =>
        {
            var r = SKRect.Create(-strip.Width / 2, -strip.Height / 2, strip.Width, strip.Height);
            using var paint = new SKPaint { IsAntialias = true, Color = look.NumberPlate };
            c.DrawRoundRect(r, strip.Height * 0.3f, strip.Height * 0.3f, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2;
            paint.Color = Kit.Tones.Darker(look.NumberPlate, 0.45f);
            c.DrawRoundRect(SKRect.Inflate(r, -1, -1), strip.Height * 0.3f, strip.Height * 0.3f, paint);
        }, "Number Strip")).Position = Canvas.CentreOf(strip);
        _number = Add(new Label("", numberSize, "Ticket Number")
        {
            Align = TextAlign.Left,
            Size = new Vector2(strip.Width - 2 * pad, strip.Height),
            Position = Canvas.CentreOf(strip),
            Color = look.NumberColor,
            Weight = Engine.Drawing.FontWeight.SemiBold,
        });
        if (kind.ShowsHint)
        {
            _hint = Add(new ImageNode(ScratchArt.Hint(new SKSize(l.Hint.Width, l.Hint.Height)), "Hint")
            {
                Size = new Vector2(l.Hint.Width, l.Hint.Height),
                Position = Canvas.CentreOf(l.Hint),
            });
        }
        var board = BoardClearOf(l.Board, strip, BoardSpace(l, kind), 10 * l.Ratio);
        _board = Add(new ResultBoard(new Vector2(board.Width, board.Height), l.Ratio) { Position = Canvas.CentreOf(board) });

        Face = kind.CreateFace();
        Number = TicketNumbers.All[random.Range(0, TicketNumbers.All.Count)];
        FaceView.AmountColor = look.AmountColor;
        FaceView.Show(Face);
    }

    public TicketKind Kind { get; }
    public ScratchLook Look { get; }
    public TicketLayout Layout { get; }
    public TicketFace Face { get; }
    public FaceView FaceView { get; }
    public ScratchPad Pad { get; }
    public FoilView FoilView => _foil;
    public ResultBoard Board => _board;

    /// <summary>The price in cents; the prize table follows it.</summary>
    public int Price { get; private set; } = PrizeTables.Prices[0];
    public IReadOnlyList<int> Table { get; private set; } = PrizeTables.ForType(0);

    /// <summary>The outcome of the ticket in play, or of the hidden face laid after a price change.</summary>
    public ScratchOutcome Outcome { get; private set; } = new(PrizeTables.Prices[0], -1, 0);

    public bool Bought => Pad.Bought;
    public bool Opening { get; private set; }
    public bool Paying { get; private set; }

    /// <summary>
    /// The result board where it would cover the ticket's number or reach out of the space the face leaves free below
    /// the foil: moved to begin past the number's strip, level with it, and kept inside that space (narrowed to end
    /// where it ends, and no taller than it), so that the board, the number and the face all read.
    /// </summary>
    public static SKRect BoardClearOf(SKRect board, SKRect number, SKRect space, float gap)
    {
        if (!board.IntersectsWith(number) && space.Contains(board)) return board;
        var left = number.Right + gap;
        var right = Math.Min(left + board.Width, space.Right - gap);
        var height = Math.Min(board.Height, space.Height - 2 * gap);
        // Level with the number, below the line printed at the ticket's foot, and never much lower than it was.
        var top = Math.Min(Math.Max(board.Top, number.Top), board.Top + 2 * gap);
        top = Math.Clamp(top, space.Top + gap, space.Bottom - gap - height);
        return SKRect.Create(left, top, right - left, height);
    }

    // Below the foil's gold frame, across the ticket as far as its kind lets the board reach, down to the canvas's foot.
    private static SKRect BoardSpace(TicketLayout l, TicketKind kind) => new SKRect(l.Ticket.Left,
        l.FoilRect.Bottom + TicketPrint.FrameWidth * l.Ratio, l.Ticket.Left + l.Ticket.Width * kind.BoardReach, Canvas.Height);

    public string Number
    {
        get => _number.Text;
        private set => _number.Text = value;
    }

    /// <summary>The room's price changed: the table follows, and a fresh face is laid under the foil.</summary>
    public void SetBetCash(int price)
    {
        LayFreshFoil();
        Price = price;
        var type = PrizeTables.TypeOfPrice(price);
        if (type >= 0) Table = PrizeTables.ForType(type);
        Outcome = ScratchOutcome.Draw(price, Table, _random);
        Face.Generate(Outcome, Table, _random);
        Pad.CompletionPoints = Face.CompletionPoints;
        FaceView.Show(Face);
        Pad.InputLocked = false;
        if (_room.DialogShown) _room.HideDialog();
    }

    /// <summary>
    /// The room has taken the price: the outcome is drawn, the face laid for it, and its win is owed at once.
    /// </summary>
    public void BuyTicket()
    {
        LayFreshFoil();
        Pad.Bought = true;
        Outcome = TicketDeal.Deal(Face, Price, _random);
        Pad.CompletionPoints = Face.CompletionPoints;
        FaceView.Show(Face);
        _room.Owe(Outcome.WinCents);
    }

    /// <summary>Open: the coin sweeps the foil along the kind's path, and the ticket finishes at its end.</summary>
    public void OpenTicket()
    {
        Opening = true;
        Pad.Press(Pad.Area.At(0, 0), _room.DialogShown);
        _autoSteps = StartRoutine(AutoScratch());
    }

    private IEnumerator AutoScratch()
    {
        var path = Kind.AutoPath;
        yield return Wait.Seconds(AutoPath.Lead);
        for (var i = 0; i < path.Points.Count; i++)
        {
            Pad.Move(Pad.Area.At(path.Points[i].X, path.Points[i].Y));
            if (i == 0) this.Sound().PlaySoundEffect("Scratch_scratch");
            if (i == path.Points.Count - 1) break;
            yield return Wait.Seconds(path.GapAfter(i));
        }
        this.Sound().StopSoundEffect("Scratch_scratch");
        yield return Wait.Seconds(AutoPath.Tail);
        // Finished whether or not its points are clear; a manual finish on the way leaves this nothing to do.
        Pad.Finish();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (Pad.Press(Canvas.ToScreen(e.CanvasPosition), _room.DialogShown) == PressOutcome.AskToBuy) _room.AskToBuy();
    }

    protected override void OnPointerDrag(PointerEvent e) => Pad.Move(Canvas.ToScreen(e.CanvasPosition));

    protected override void OnPointerUp(PointerEvent e) => Pad.Release();

    protected override void Update(float dt)
    {
        if (_hint != null) _hint.Active = !Pad.Touched && !Pad.Done;
        _board.Active = Pad.Done && _next == null;
        if (!_board.Active) return;
        _blink += dt;
        if (_blink > 1) _blink = 0;
        _board.Blink(_blink);
    }

    /// <summary>The result: the winning cells light up, the board fades in, stays, and both fade out; then the payout.</summary>
    private IEnumerator EndTicket()
    {
        _autoSteps?.Cancel();
        this.Sound().StopSoundEffect("Scratch_scratch");
        _room.TicketFinished();
        _board.Text = Outcome.BoardText;
        _board.Alpha = 0;
        FaceView.Highlight = 0;
        this.Sound().PlaySoundEffect(Outcome.IsWin ? "Scratch_win" : "Match_Fail");
        foreach (var t in Fade(BoxFadeIn)) { FaceView.Highlight = t; yield return null; }
        foreach (var t in Fade(PopupFadeIn)) { _board.Alpha = t; yield return null; }
        FaceView.Highlight = _board.Alpha = 1;
        if (Outcome.IsWin) _board.Celebrate();
        yield return Wait.Seconds(PauseTime);
        foreach (var t in Fade(FadeOut)) { FaceView.Highlight = _board.Alpha = 1 - t; yield return null; }
        FaceView.Highlight = _board.Alpha = 0;
        if (Outcome.IsWin) _room.PayWin();
        StartRoutine(ProcessPayout());
        _room.CountPlay();
        yield return null;
    }

    // The shares of a fade of so many seconds, one a frame.
    private static IEnumerable<float> Fade(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += FrameTime.FrameSeconds) yield return elapsed / seconds;
    }

    private IEnumerator ProcessPayout()
    {
        Paying = true;
        if (Outcome.IsWin)
        {
            yield return Wait.Seconds(BalanceDisplayTime);
            _room.HideDialog();
        }
        ResetTicket();
        Paying = false;
        Pad.Bought = false;
        _room.TicketReset();
    }

    /// <summary>
    /// The ticket is done with: its win is settled and the room takes presses again. The scratched face stays in
    /// view, and the next ticket's number and ink are drawn now, to be shown under a fresh foil.
    /// </summary>
    public void ResetTicket()
    {
        Opening = false;
        Outcome = Outcome with { Multiple = 0 };
        FaceView.Highlight = 0;
        if (Kind.RestartsBlink) _blink = 0;
        SKColor? ink = Kind.Recolours ? AmountColors.All[_random.Range(0, AmountColors.All.Count)] : null;
        _next = (TicketNumbers.All[_random.Range(0, TicketNumbers.All.Count)], ink);
    }

    /// <summary>Whether the last ticket's face still lies uncovered, waiting for the next purchase or price.</summary>
    public bool ShowsLastTicket => _next != null;

    /// <summary>A fresh foil over the old face (its amounts stay until the purchase lays new ones), with the new number and ink.</summary>
    private void LayFreshFoil()
    {
        if (_next is not { } next) return;
        _next = null;
        Pad.Reset();
        _foil.Foil = Pad.Foil;
        if (next.Ink is { } ink) FaceView.AmountColor = ink;
        Number = next.Number;
    }

    private static FaceView CreateFaceView(TicketKindId id, Vector2 size, float ratio, ScratchLook look) => id switch
    {
        TicketKindId.MatchThree => new MatchThreeView(size, ratio, look),
        TicketKindId.SymbolPair => new SymbolPairView(size, ratio, look),
        TicketKindId.LuckyNumber => new LuckyNumberView(size, ratio, look),
        _ => new WinningSymbolView(size, ratio, look),
    };
}
