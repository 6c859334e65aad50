using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// The game screen: the way out and the balance in the top left corner, the cards in the middle, the ball chute and
/// the board of 75 on the left, and on the right the title, the player, the pattern preview, the clocks and items, and the buttons with the big green start at the bottom.
/// </summary>
internal sealed class BingoScreen : Node
{
    /// <summary>The countdown panel's line before a game is bought, and while the bought game counts down.</summary>
    public const string IdleNote = "Press PLAY to start", CountdownNote = "Get ready!";

    private static readonly Vector2 SidePanel = new(420, 270);
    private static readonly (Vector2 Position, float Scale)[][] Layouts =
    [
        [(new(0, 64), 1.5f)],
        [(new(-248, 0), 1), (new(260, 0), 1)],
        [(new(-248, 303), 1), (new(260, 303), 1), (new(0, -234), 1)],
        [(new(-248, 303), 1), (new(260, 303), 1), (new(-248, -234), 1), (new(260, -234), 1)],
    ];

    public BingoScreen(bool developer) : base("Main Game Panel")
    {
        Balls = Add(new BallColumn { Position = new Vector2(-866, -40) });
        var wayOut = Add(new WayOut("m_btnExit", "m_txtCredits"));
        Exit = wayOut.Button;
        Credits = wayOut.Credits;
        Board = Add(NumberBoard.Create());
        Board.Position = new Vector2(-638, 24);
        // The caller's cage stands on the floor under the board, beside the chute's foot.
        Add(BingoHall.Cage(56)).Position = new Vector2(-638, -465);
        // A little smaller and lower than the layouts say, to clear the way out in the top left corner.
        var cards = Add(new Node("Cards") { Y = -48, UniformScale = 0.92f });
        Cards = new CardView[4];
        for (var i = 0; i < 4; i++) Cards[i] = cards.Add(new CardView(i + 1, developer));

        const float right = 735;
        Add(new TitleText("BINGO 75", new Vector2(420, 96), 70, "Room Title") { Position = new Vector2(right, 482) });
        var player = Add(new Plate(new Vector2(420, 84), PlateMaterial.Glass, PlateShape.Pill, "Player Plate") { Position = new Vector2(right, 400) });
        Profile = player.Add(new ImageNode(name: "m_ProfilePic") { Position = new Vector2(-165, 0), Size = new Vector2(68, 68), PreserveAspect = true });
        Profile.Sprite = PictureSprite.Record(new SKSize(68, 68), PaintCaller, 2);
        UserName = player.Add(new Label("", 30, "m_txtUserName") { Position = new Vector2(40, 0), Size = new Vector2(300, 40), Align = TextAlign.Left });

        var info = Add(new Plate(new Vector2(420, 220), PlateMaterial.Glass, PlateShape.Panel, "Info Plate") { Position = new Vector2(right, 236) });
        Preview = info.Add(new PatternPreview { Position = new Vector2(-110, -6) });
        info.Add(new Label("PATTERNS", 30, "Preview Caption") { Position = new Vector2(-110, 88), Size = new Vector2(190, 34), Color = Palette.TextSoft });
        info.Add(new Label("BALLS", 30, "Balls Caption") { Position = new Vector2(95, 74), Size = new Vector2(160, 36), Color = Palette.TextSoft });
        BallsCalled = info.Add(new Label("0", 56, "m_txtCurrentBallCnt") { Position = new Vector2(95, 20), Size = new Vector2(160, 64), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        BallsLeftBox = info.Add(new Plate(new Vector2(170, 70), PlateMaterial.Neon, PlateShape.Pill, "m_objBallNumOnInfo") { Position = new Vector2(95, -60), Active = false });
        BallsLeftBox.Add(new Label("LEFT", 30, "Left Caption") { X = -36, Size = new Vector2(84, 36), Color = Palette.TextSoft });
        BallsLeft = BallsLeftBox.Add(new Label("", 40, "m_BallNumCountOnInfo") { X = 42, Size = new Vector2(64, 48), Color = Palette.Text });

        var panelAt = new Vector2(right, -24);
        Countdown = Add(new ClockPanel(SidePanel, "NEXT GAME", IdleNote, "m_objClockTimerPanel") { Position = panelAt });
        ResultWait = Add(new ClockPanel(SidePanel, "RESULT IN", "Claims still count!", "m_objResultTimerPanel") { Position = panelAt, Active = false });
        Items = Add(new ItemPanel(SidePanel) { Position = panelAt, Active = false });

        Shuffle = Add(new KitButton("SHUFFLE", ButtonColor.Blue, new Vector2(420, 84), name: "m_btnShuffle") { Position = new Vector2(right, -222) });
        Start = Add(new KitButton("PLAY", ButtonColor.Green, new Vector2(420, 140), name: "m_btnStart") { Position = new Vector2(right, -400), FontSize = 64 });
    }

    public BallColumn Balls { get; }
    public CalledBoard Board { get; }
    public CardView[] Cards { get; }
    public CreditsPlate Credits { get; }
    public ImageNode Profile { get; }
    public Label UserName { get; }
    public PatternPreview Preview { get; }
    public Label BallsCalled { get; }
    public Plate BallsLeftBox { get; }
    public Label BallsLeft { get; }
    public ClockPanel Countdown { get; }
    public ClockPanel ResultWait { get; }
    public ItemPanel Items { get; }
    public KitButton Shuffle { get; }
    public KitButton Exit { get; }
    public KitButton Start { get; }

    /// <summary>Places the cards for their count; the others are hidden.</summary>
    public void LayOut(int count)
    {
        var layout = Layouts[Math.Clamp(count, 1, 4) - 1];
        for (var i = 0; i < 4; i++)
        {
            var shown = i < layout.Length;
            Cards[i].Active = shown;
            if (!shown) continue;
            Cards[i].Position = layout[i].Position;
            Cards[i].UniformScale = layout[i].Scale;
        }
    }

    // The hall's own caller when the player has no picture: a round face with a bow tie and a microphone.
    private static void PaintCaller(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = Shading.Sphere(new SKPoint(26, 24), 36, new SKColor(0xff, 0xe0, 0xb8), new SKColor(0xf0, 0xb0, 0x80), new SKColor(0xa0, 0x60, 0x40));
        c.DrawCircle(34, 34, 30, p);
        p.Shader = null;
        p.Color = new SKColor(0x3a, 0x1c, 0x10);
        c.DrawCircle(24, 30, 3.5f, p);
        c.DrawCircle(44, 30, 3.5f, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.StrokeCap = SKStrokeCap.Round;
        c.DrawArc(new SKRect(22, 30, 46, 48), 20, 140, false, p);
        p.Style = SKPaintStyle.Fill;
        p.Color = new SKColor(0xd2, 0x10, 0x3a);
        using var b = new SKPathBuilder();
        b.MoveTo(34, 62);
        b.LineTo(22, 56);
        b.LineTo(22, 68);
        b.Close();
        b.MoveTo(34, 62);
        b.LineTo(46, 56);
        b.LineTo(46, 68);
        b.Close();
        using var tie = b.Detach();
        c.DrawPath(tie, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2.5f;
        p.Color = new SKColor(0x6a, 0x30, 0x1a);
        c.DrawCircle(34, 34, 30, p);
    }
}
