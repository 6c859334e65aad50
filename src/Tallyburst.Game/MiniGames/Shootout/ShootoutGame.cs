/*
 * Runs one round of the shootout, from five resting balls to a paid prize. BuildGame sets up the
 * pitch and ends in Soc_MiniGameShow, which resets the round, and Update then passes the turn's
 * availability to the balls. A kicked ball reports back through Soc_MiniGameSelect, and the fifth
 * one requests the turn. Once that is granted, IsPaying stays true from the use of the turn until
 * Soc_MiniGameResult has paid.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Physics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.Shootout;

/// <summary>
/// Five balls on a floodlit pitch. Once the free turn is there the player kicks all five; after the fifth the turn
/// is used and, 2 s later, a prize of $20 to $200 is drawn and paid.
/// </summary>
internal sealed class ShootoutGame() : FreeGamePanel(SceneName, FreeTurnSettings.Bonus("Ready!", NetworkCheck.Probe, NotReadyText))
{
    public static readonly SceneId SceneName = new("SocMiniGame");
    public const string NotReadyText = " Shootout is not ready.\nPlease, try later.";

    private static readonly int[] Prizes = [20, 50, 100, 150, 200];

    private readonly SocBall[] _balls = new SocBall[5];
    private readonly bool[] _kicked = new bool[5];
    private Label _info = null!;
    private WinBanner _result = null!;

    public IReadOnlyList<SocBall> m_SocBallObj => _balls;

    public int m_nSocMiniGame_Win { get; private set; }

    public string Soc_TextInfoBottom => _info.Text;

    /// <summary>The prize as shown at the end.</summary>
    public string m_TextSocResult => _result.Amount;

    public bool ResultShown => _result.Active;

    internal IRandom Dice => Random;

    public bool IsKicked(int index) => _kicked[index];

    /// <summary>
    /// Soc_MiniGameShow must come last, because it writes to the label, the banner and the balls
    /// created here. Ball names carry 1 to 5, which choose the kick, while Init hands out 0 to 4,
    /// the index that comes back to Soc_MiniGameSelect.
    /// </summary>
    protected override void BuildGame()
    {
        // Each ball's spot is painted where its foot touches the grass.
        BuildFrame("SHOOTOUT", size => StadiumArt.Stadium(size,
            [.. SocBall.Spots.Select(at => new SKPoint(size.Width / 2 + at.X, size.Height / 2 - at.Y + SocBall.Radius * Engine.Stage.UnitsPerWorld - 6))]));
        var content = Frame.Content;
        // Gravity points up: a kicked ball rises, as if seen from behind the kicker.
        var world = content.Add(new PhysicsWorld(gravityY: 9.81f, name: "Pitch"));
        var art = MiniArt.Get(Stage.Log, "soccer-ball");
        for (var i = 0; i < 5; i++) _balls[i] = world.Add(new SocBall(this, world, art, i + 1));
        var plate = content.Add(new Plate(new Vector2(620, 76), PlateMaterial.Glass, PlateShape.Pill, "Info Plate") { Y = -410 });
        _info = plate.Add(new Label("", 40, "Soc_TextInfoBottom") { Size = new Vector2(580, 64), Color = Palette.TextGold });
        _result = Add(new WinBanner("Soc Result") { Y = -40 });
        Soc_MiniGameShow();
    }

    public void Soc_MiniGameShow()
    {
        _info.Text = "Touch all balls";
        _result.Hide();
        m_nSocMiniGame_Win = 0;
        Array.Clear(_kicked);
        this.Sound().StopBGM();
        this.Sound().PlaySoundEffect("stadium_4");
        for (var i = 0; i < 5; i++)
        {
            _balls[i].Init(i);
            _balls[i].m_socReady = false;
        }
        ShowCredits();
    }

    protected override void Update(float dt)
    {
        base.Update(dt);
        // Readiness is copied again on each update, so the balls refuse kicks after a reset until
        // the first update that finds the turn available.
        foreach (var ball in _balls) ball.m_socReady = Turn.IsAvailable;
    }

    internal void BallNotReady() => NotReady();

    public void Soc_MiniGameSelect(int index)
    {
        if (index is < 0 or > 4) return;
        // Only the call that completes the set goes on. With balls 0 to 3 kicked, index 4 requests
        // the turn; a second call with 4 finds wasComplete true and returns, so one round cannot
        // ask twice.
        var wasComplete = _kicked.All(k => k);
        _kicked[index] = true;
        if (wasComplete || !_kicked.All(k => k)) return;
        RequestTurn(() =>
        {
            IsPaying = true;
            UseTurn();
            After(2, Soc_MiniGameSelectEnd);
        });
    }

    public void Soc_MiniGameSelectEnd()
    {
        m_nSocMiniGame_Win = Prizes[Random.Range(0, 5)];
        Soc_MiniGameResult();
    }

    public void Soc_MiniGameResult()
    {
        this.Sound().PlaySoundEffect("Scratch_win");
        _info.Text = "Congraturations!";
        _result.Show("GOAL!", string.Format(CultureInfo.InvariantCulture, "${0}", m_nSocMiniGame_Win), seconds: 1000);
        // Pay receives a hundred times the dollar figure, so $150 goes in as 15000. ShowCredits
        // follows so that it runs after the payment.
        Pay(m_nSocMiniGame_Win * 100L);
        ShowCredits();
        IsPaying = false;
    }

    protected override void OnExit()
    {
        this.Sound().StopSoundEffect("stadium_4");
        if (C.Player.MenuMusic == 1) this.Sound().PlayBGM("BackgroundMusic1");
    }
}
