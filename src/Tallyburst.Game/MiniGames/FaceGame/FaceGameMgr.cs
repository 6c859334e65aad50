/*
 * Runs the shape-matching game from its start panel to the payout. BuildGame creates all the
 * shapes and outlines hidden; the start button takes a free turn and calls StartGame, which swaps
 * the panels and makes the first deal. While TimerStop is true, Update counts the seconds and
 * shows the falling prize. ShapePlaced lowers numberofshapes, and when Update finds none left it
 * calls EndPlay, which stops the play, shows the result and pays.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.FaceGame;

/// <summary>
/// The face game, a screen of its own: with the free turn the player gets 3, 5 or 7 of eighteen shapes to drag
/// onto their outlines. The score starts at 100 and falls by one a second down to 20; it is paid in dollars when
/// the last shape is in.
/// </summary>
internal sealed class FaceGameMgr() : FreeGameScene(SceneName, FreeTurnSettings.Bonus("START", NetworkCheck.Reachability, NotReadyText))
{
    /// <summary>
    /// FaceGameScreens loads the scene by this same text, so the two must change together.
    /// </summary>
    public static readonly SceneId SceneName = new("Level01");
    public const string NotReadyText = "FREE Game is not ready.\nPlease, try later.";
    public const string StartButtonName = "Button Start", ShuffleButtonName = "Button Shuffle", ExitButtonName = "Button Exit";

    /// <summary>
    /// The position in this list ties a shape together: the same index finds its name, its outline
    /// and its Shape01. The count 18 is written out in the arrays and loops below, so a name added
    /// here needs those changed too.
    /// </summary>
    public static readonly string[] ShapeNames =
        ["star", "heart", "moon", "bolt", "drop", "leaf", "bell", "fish", "house", "crown", "cloud", "arrow", "key", "apple", "tree", "cat", "boat", "umbrella"];

    private readonly ImageNode[] _outlines = new ImageNode[18];
    private readonly Shape01[] _shapes = new Shape01[18];
    private readonly Backdrop _backdrop = new(PlayroomArt.Style);
    private Node _startPanel = null!, _facePanel = null!, _resultPanel = null!;
    private KitButton _start = null!, _shuffle = null!;
    private Label _score = null!, _resultAmount = null!;
    private WinBanner _endOfPlay = null!;
    /// <summary>
    /// Seconds left until the next point is lost. A new deal leaves it running, as it does the
    /// score.
    /// </summary>
    private float m_Timer = 1f;

    /// <summary>Whole seconds counted since the play started; a new deal does not reset it.</summary>
    public int score { get; private set; }

    /// <summary>
    /// Shapes of the present deal still to be placed: set to the layout's count by a deal, and the
    /// play ends once it reaches zero.
    /// </summary>
    public int numberofshapes { get; private set; }

    /// <summary>The play is running and the seconds count.</summary>
    public bool TimerStop { get; private set; }

    public int m_nCurrentScore { get; private set; }

    /// <summary>
    /// Index into FaceGameLayout.All: 0 deals three shapes, 1 five and 2 seven.
    /// </summary>
    public int m_nFaceGameTypeIndex { get; private set; }

    public IReadOnlyList<Shape01> Shapes => _shapes;

    public string txtGameScore => _score.Text;

    public bool ResultShown => _resultPanel.Active;

    protected override void BuildGame()
    {
        var log = Stage.Log;
        Add(new TitleText("SHAPE MATCH", new Vector2(620, 130), 96, "Title") { Y = 470 });
        _facePanel = Add(new Node("Face Panel"));
        var board = _facePanel.Add(new Plate(new Vector2(1700, 760), PlateMaterial.Wood, PlateShape.Panel, "Board") { Y = -40 });
        _facePanel.Add(new ImageNode(ShapeBoardArt.Tray(new SKSize(1600, 340)), "Tray") { Y = -245 });

        // Every pair is made once and kept hidden, so a deal only has to switch some on and place
        // them. Shape and outline share one picture, which makes them match.
        for (var i = 0; i < 18; i++)
        {
            var art = MiniArt.Get(log, "shapes/" + ShapeNames[i]);
            _outlines[i] = _facePanel.Add(new ImageNode(art, "Outline " + ShapeNames[i]) { Active = false });
            _shapes[i] = _facePanel.Add(new Shape01(this, art, _outlines[i], "Shape " + ShapeNames[i]) { Active = false });
        }
        _shuffle = _facePanel.Add(new KitButton("NEW DEAL", ButtonColor.Purple, new Vector2(260, 84), name: ShuffleButtonName) { Position = new Vector2(0, -490) });
        _shuffle.Clicked += FaceShuffle;
        _facePanel.Active = false;

        var scorePlate = Add(new Plate(new Vector2(300, 84), PlateMaterial.Glass, PlateShape.Pill, "Score Plate") { Position = new Vector2(770, 470) });
        scorePlate.Add(new Label("SCORE", 28, "Score Caption") { X = -80, Size = new Vector2(120, 50), Color = Palette.TextSoft });
        _score = scorePlate.Add(new Label("100", 52, "txtGameScore") { X = 60, Size = new Vector2(150, 70), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });

        _startPanel = Add(new Node("Start Panel"));
        _startPanel.Add(new ImageNode(ShapeBoardArt.Mascot(340), "Mascot") { Size = new Vector2(340), Position = new Vector2(-680, -90), Rotation = -8 });
        var plate = _startPanel.Add(new Plate(new Vector2(900, 560), PlateMaterial.Glass, PlateShape.Card));
        plate.Add(new TitleText("FREE GAME", new Vector2(700, 110), 80, "Start Title") { Y = 190 });
        plate.Add(new Label("Drag every shape onto its outline.\nThe faster you are, the more you win:\nup to $100!", 36, "Rules")
        {
            Y = 30,
            Size = new Vector2(780, 190),
            Wrap = true,
            Color = Palette.Text,
        });
        var preview = plate.Add(new Node("Preview") { Y = -95 });
        // Takes every third name, indices 0, 3, 6, 9 and 12, which gives star, bolt, bell, crown
        // and key, spread from -240 to 240.
        for (var i = 0; i < 5; i++) preview.Add(new ImageNode(MiniArt.Get(log, "shapes/" + ShapeNames[i * 3]), "Preview " + i) { Size = new Vector2(70), X = -240 + i * 120 });
        _start = plate.Add(new KitButton("START", ButtonColor.Green, new Vector2(380, 110), ButtonShape.Round, StartButtonName) { Y = -200 });
        _start.FontSize = 46;
        _start.Clicked += FaceGameButtonClick;

        _resultPanel = Add(new Node("Result Panel") { Active = false });
        var result = _resultPanel.Add(new Plate(new Vector2(760, 300), PlateMaterial.Glass, PlateShape.Card) { Y = -330 });
        result.Add(new Label("ALL SHAPES PLACED!", 44, "Result Caption") { Y = 70, Size = new Vector2(700, 70), Color = Palette.TextGold });
        _resultAmount = result.Add(new Label("", 64, "Result Amount") { Y = -10, Size = new Vector2(600, 90), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        _endOfPlay = Add(new WinBanner("End Of Play") { Y = 60 });

        var corner = Add(new WayOut(ExitButtonName, "Face Credits").Following(this));
        corner.Button.Clicked += ClickedExitFaceGame;
        score = 0;
        TimerStop = false;
        m_nCurrentScore = 0;
    }

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop.Draw(ctx);

    public void FaceGameButtonClick()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        // The turn is used before the first deal is made, and neither happens if the request does
        // not call back.
        RequestTurn(() =>
        {
            UseTurn();
            StartGame();
        });
    }

    public void StartGame()
    {
        _startPanel.Active = false;
        _facePanel.Active = true;
        _shuffle.Active = true;
        ShuffleAndStart();
    }

    public void FaceShuffle() => ShuffleAndStart();

    /// <summary>A new deal: k different shapes, each with its outline, at shuffled start places.</summary>
    public void ShuffleAndStart()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        // Despite its name, true means that the play is running, and Update starts counting from
        // the next frame.
        TimerStop = true;
        m_nCurrentScore = 0;
        // All eighteen pairs are hidden first, since the new deal is drawn afresh and may not
        // include the shapes of the last one.
        for (var i = 0; i < 18; i++)
        {
            _outlines[i].Active = false;
            _shapes[i].Active = false;
        }
        m_nFaceGameTypeIndex = Random.Range(0, 3);
        // Shuffling all the indices and taking the first few gives different shapes without having
        // to check for repeats.
        int[] order = [.. Enumerable.Range(0, 18)];
        SwapShuffle.Shuffle<int>(order, Random);
        var layout = FaceGameLayout.All[m_nFaceGameTypeIndex];
        // Overwrites whatever was left of the last deal, so shapes already placed there no longer
        // count.
        numberofshapes = layout.Count;
        // The start places get a shuffle of their own, so that a shape does not simply lie below
        // its outline. With starts of 2, 0, 1 in the deal of three, the first shape belongs at
        // (-4.5, 1.5) but starts at (4, -2.3).
        int[] starts = [.. Enumerable.Range(0, layout.Count)];
        SwapShuffle.Shuffle<int>(starts, Random);
        for (var l = 0; l < layout.Count; l++)
        {
            var s = order[l];
            var outline = _outlines[s];
            var shape = _shapes[s];
            outline.Active = shape.Active = true;
            shape.InitShape();
            outline.Position = layout.Outlines[l] * Engine.Stage.UnitsPerWorld;
            // Scale is turned into world units and then canvas units: in the deal of three, 188 /
            // 125 gives about 1.5 world units.
            outline.Size = new Vector2(layout.OutlineScale / FaceGameLayout.ScalePerWorldUnit * Engine.Stage.UnitsPerWorld);
            shape.Position = shape.intialPosition = layout.Starts[starts[l]] * Engine.Stage.UnitsPerWorld;
            shape.SetSpan(layout.ShapeScale / FaceGameLayout.ScalePerWorldUnit * Engine.Stage.UnitsPerWorld);
        }
    }

    /// <summary>
    /// Only counts down; the end of the play is left to the next Update, so that it is handled in
    /// one place.
    /// </summary>
    internal void ShapePlaced() => numberofshapes--;

    /// <summary>The score shown: 100 less the counted seconds, never below 20.</summary>
    public int Prize => Math.Max(20, 100 - score);

    protected override void Update(float dt)
    {
        base.Update(dt);
        _start.Caption = Turn.Text;
        // Nothing counts before the first deal or after EndPlay.
        if (!TimerStop) return;
        // Checked before the timer, so the frame that finds the last shape placed cannot cost
        // another point.
        if (numberofshapes <= 0)
        {
            EndPlay();
            return;
        }
        m_Timer -= dt;
        if (m_Timer <= 0)
        {
            score++;
            m_Timer = 1f;
        }
        // After 35 counted seconds this is 65; from 80 seconds on it stays at 20.
        m_nCurrentScore = Prize;
        _score.Text = m_nCurrentScore.ToString(CultureInfo.InvariantCulture);
    }

    private void EndPlay()
    {
        // Cleared so that later frames return early in Update and the prize is not paid again.
        TimerStop = false;
        this.Sound().StopBGM();
        // The prize is the score on show, whenever the deal was made.
        m_nCurrentScore = Prize;
        _score.Text = m_nCurrentScore.ToString(CultureInfo.InvariantCulture);
        // Another deal would set TimerStop again and lead to a second payout, so the button goes
        // away with the end of the play.
        _shuffle.Active = false;
        _resultPanel.Active = true;
        _resultAmount.Text = "$" + m_nCurrentScore.ToString(CultureInfo.InvariantCulture);
        this.Sound().PlaySoundEffect("Scratch_win");
        // The banner repeats the result's text, which must therefore be set before this call.
        _endOfPlay.Show("WELL DONE!", _resultAmount.Text);
        // The score is in dollars and is paid in hundredths: 65 is passed as 6500.
        Pay(m_nCurrentScore * 100L);
    }

    public void ClickedExitFaceGame() => LeaveToLobby();
}
