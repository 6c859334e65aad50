/*
 * Builds the table behind a loading cover, fetches the five pictures and deals two cards for each.
 * BuildGame leaves the frame hidden and starts StartWebMatchImages, which calls Match_Init once
 * all the pictures are in, then opens the frame. Cards stay disabled until Match_MiniGameStart has
 * asked for a turn and the callback given to UseTurn runs; from there each click goes to
 * Match_CardOpen. The prize, the two touch slots and the shuffled face table are shared with the
 * methods that settle pairs.
 */
using System.Collections;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.Match;

/// <summary>
/// Ten face-down cards hold five pairs of pictures from the game server. The prize starts at $200 and loses $20 for
/// each wrong pair while above $20; it is paid when the last pair is found. A picture that cannot be had deals nothing.
/// </summary>
internal sealed partial class MatchGame() : FreeGamePanel(SceneName, FreeTurnSettings.Bonus("Ready!", NetworkCheck.Probe, NotReadyText))
{
    public static readonly SceneId SceneName = new("MatchMiniGame");
    public const string NotReadyText = "MATCH GAME is not ready.\nPlease, try later.";
    public const string StartButtonName = "Button Start";


    private readonly MatchCard[] _cards = new MatchCard[10];
    /// <summary>
    /// Filled in order by StartWebMatchImages; all five are set before Match_Init deals, which lets
    /// Match_CardOpen read them as non-null.
    /// </summary>
    private readonly Sprite?[] _faces = new Sprite?[5];
    private LoadingCover _loading = null!;
    private Label _cash = null!;
    private KitButton _start = null!;
    private Node _result = null!;

    /// <summary>The face of each card, 0 to 4.</summary>
    public readonly int[] m_MatchCardIndex = new int[10];

    /// <summary>
    /// The flags tell which of the two slots are taken in the current turn. The indexes below give
    /// the cards by position and the faces by number, with -1 for none.
    /// </summary>
    public bool m_MatchTouchFirstCard, m_MatchTouchSecondCard;
    public int m_MatchTouchIndex_1 = -1, m_MatchTouchIndex_2 = -1, m_MatchFirstCardIndex = -1, m_MatchSecondCardIndex = -1;

    /// <summary>The prize in cents; 20000 at the deal, never below 2000.</summary>
    public long m_MatchGetCash { get; private set; }

    public IReadOnlyList<MatchCard> Cards => _cards;

    public string Match_TextGetCash => _cash.Text;

    public bool IsDealt { get; private set; }

    // The card's back holds lettering, which takes long to read.
    protected override Task? BeforeBuild() => MiniArt.ReadAhead(Stage.Log, "card-back", "trophy");

    protected override void BuildGame()
    {
        BuildFrame("MATCH GAME", Scenery.CardTable);
        var log = Stage.Log;
        var content = Frame.Content;
        var back = MiniArt.Get(log, "card-back");
        var faceCard = PictureSprite.Record(new SKSize(180, 240), DrawFaceCard);
        for (var i = 0; i < 10; i++)
        {
            // Each handler needs its own copy: a for loop has one variable for all its passes, so
            // closures over i would all see 10 by the time of a click.
            var index = i;
            // Two rows of five: i = 7 gives x = -460 + 2 × 230 = 0 and y = 150 - 280 = -130, the
            // middle of the lower row.
            var card = content.Add(new MatchCard(back, $"Match Card {i + 1}") { FaceCard = faceCard, Position = new Vector2(-460 + i % 5 * 230, 150 - i / 5 * 280) });
            card.Clicked += () => Match_CardOpen(index);
            _cards[i] = card;
        }
        var plate = content.Add(new Plate(new Vector2(420, 86), PlateMaterial.Glass, PlateShape.Pill, "Prize Plate") { Position = new Vector2(-330, -380) });
        plate.Add(new Label("PRIZE", 30, "Prize Caption") { X = -120, Size = new Vector2(130, 50), Color = Palette.TextSoft });
        _cash = plate.Add(new Label("", 52, "Match_TextGetCash") { X = 60, Size = new Vector2(250, 70), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        _start = content.Add(new KitButton("START", ButtonColor.Green, new Vector2(320, 110), ButtonShape.Round, StartButtonName) { Position = new Vector2(330, -380) });
        _start.FontSize = 48;
        _start.Clicked += Match_MiniGameStart;
        _result = Add(new Node("Match_ImgResult"));
        _result.Add(new ImageNode(MiniArt.Get(log, "trophy"), "Trophy") { Size = new Vector2(330, 360), Y = 40 });
        _result.Add(new TitleText("ALL MATCHED!", new Vector2(900, 130), 100, "Result Title") { Y = -200 });
        _result.Active = false;
        Frame.Active = false;
        _loading = Add(new LoadingCover("Dealing the cards..."));
        _loading.Show();
        StartRoutine(StartWebMatchImages());
    }

    // The card's face: warm paper in a gold edge, under the downloaded picture.
    private static void DrawFaceCard(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        var r = new SKRect(5, 5, 175, 235);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 240), [new SKColor(0xff, 0xfb, 0xec), new SKColor(0xf0, 0xdc, 0xb0)], SKShaderTileMode.Clamp);
        c.DrawRoundRect(r, 20, 20, p);
        // A shader takes precedence over the paint's colour, so it is removed before the gold edge
        // is stroked. The 6-wide stroke reaches 3 beyond the rectangle, which leaves 2 units to
        // the picture's border.
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 6;
        p.Color = Palette.GoldDeep;
        c.DrawRoundRect(r, 20, 20, p);
    }

    /// <summary>The five pictures in turn. Any that fails leaves nothing dealt and says the network is needed.</summary>
    public IEnumerator StartWebMatchImages()
    {
        var data = Data!;
        string[] urls = [data.urlWebMatch1, data.urlWebMatch2, data.urlWebMatch3, data.urlWebMatch4, data.urlWebMatch5];
        for (var n = 0; n < 5; n++)
        {
            var download = Core.Net.PictureDownload.Get(urls[n]);
            yield return download;
            // A failed download ends the routine before Match_Init, so the frame is never shown:
            // the popup is waited for, then the scene is unloaded.
            if (download.Result is not { } image)
            {
                _loading.Hide();
                yield return C.ShowKenoPopupCoroutine(FreeTurnSettings.NoNetworkText, FreeTurnSettings.NoticeTitle);
                Stage.Scenes.Unload(this);
                yield break;
            }
            _faces[n] = new ImageSprite(image);
        }
        _loading.Hide();
        // Dealing comes first, so the frame opens on cards already face down and a prize already
        // written.
        Match_Init();
        Frame.Active = true;
        Frame.Open();
    }

    public void Match_Init()
    {
        m_MatchGetCash = 20000;
        _cash.Text = MoneyText.Short(m_MatchGetCash);
        for (var i = 0; i < 10; i++)
        {
            _cards[i].ShowBack();
            _cards[i].Active = true;
            _cards[i].Enabled = false;
            // A found card ends inactive at a tenth of its size; both are reset here so that a
            // deal starts from full cards whatever came before.
            _cards[i].Scale = Vector2.One;
            // Writes 0 to 4 twice over, so cards i and i + 5 hold the same face until the shuffle
            // mixes them.
            m_MatchCardIndex[i] = i % 5;
        }
        SwapShuffle.Shuffle<int>(m_MatchCardIndex, Random);
        m_MatchTouchFirstCard = m_MatchTouchSecondCard = false;
        m_MatchTouchIndex_1 = m_MatchTouchIndex_2 = m_MatchFirstCardIndex = m_MatchSecondCardIndex = -1;
        _start.Active = true;
        Frame.Exit.Active = true;
        _result.Active = false;
        IsDealt = true;
        ShowCredits();
    }

    public void Match_MiniGameStart()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        RequestTurn(() =>
        {
            _start.Active = false;
            Frame.Exit.Active = false;
            IsPaying = true;
            UseTurn(() => Match_EnableAllCard(true));
        });
    }

    public void Match_EnableAllCard(bool enable)
    {
        // Found cards get the flag too, though they are inactive; a card already turned as the
        // first of a pair has to be disabled again by the caller.
        foreach (var card in _cards) card.Enabled = enable;
    }
}
