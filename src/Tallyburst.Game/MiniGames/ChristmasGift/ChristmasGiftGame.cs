using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.ChristmasGift;

/// <summary>
/// Four gift boxes under a snowy sky. Tapping one uses the free turn: every box opens and shows a prize of $20,
/// $50, $100 or $200, each drawn on its own, and the tapped box's prize is paid 1.5 s later.
/// </summary>
internal sealed class ChristmasGiftGame() : FreeGamePanel(SceneName, FreeTurnSettings.Bonus("Ready!", NetworkCheck.Probe, NotReadyText))
{
    public static readonly SceneId SceneName = new("XmasMiniGame");
    private const string PickText = "Pick a gift!";
    private Label _hint = null!;

    public const string NotReadyText = "Christmas Gift is not ready.\nPlease, try later.";

    /// <summary>Prizes in dollars, each with the chance 1/4.</summary>
    public readonly int[] m_nXmasMiniGame_WinBox = new int[4];

    private static readonly string[] Colours = ["red", "green", "blue", "purple"];

    // Each globe pulses between two sizes at its own pace: shrink to, time, grow to, time.
    private static readonly (Vector2 Small, float In, Vector2 Large, float Out)[] GlobePulse =
    [
        (new(0.9f, 0.9f), 1.4f, new(1.1f, 1.1f), 1.0f),
        (new(0.9f, 0.9f), 1.7f, new(1.1f, 1.2f), 1.3f),
        (new(0.9f, 0.9f), 1.4f, new(1.1f, 1.1f), 1.9f),
        (new(0.9f, 0.9f), 1.7f, new(1.1f, 1.1f), 1.6f),
    ];

    private readonly GiftBox[] _boxes = new GiftBox[4];

    public int m_nXmasMiniGame_BoxIndex { get; private set; }

    public int m_nXmasMiniGame_WinCash { get; private set; }

    public IReadOnlyList<GiftBox> Boxes => _boxes;

    protected override void BuildGame()
    {
        BuildFrame("CHRISTMAS GIFT", Scenery.SnowyNight);
        var log = Stage.Log;
        var content = Frame.Content;
        for (var i = 0; i < 4; i++)
        {
            var globe = content.Add(new ImageNode(MiniArt.Get(log, "snow-globe"), $"Globe {i + 1}")
            {
                Size = new Vector2(120, 142),
                Position = new Vector2(-600 + i * 400, 240),
            });
            var (small, tin, large, tout) = GlobePulse[i];
            globe.Animate().ScaleTo(small, tin, Ease.Linear).Then().ScaleTo(large, tout, Ease.Linear).Loop();
        }
        for (var i = 0; i < 4; i++)
        {
            var index = i;
            var box = content.Add(new GiftBox(MiniArt.Get(log, $"gift-box-{Colours[i]}"), MiniArt.Get(log, $"gift-lid-{Colours[i]}"),
                MiniArt.Get(log, "shapes/star"), $"Xmas Box {i + 1}")
            { Position = new Vector2(-510 + i * 340, -110) });
            box.Clicked += () => Xmas_ClickedBox(index);
            _boxes[i] = box;
        }
        _hint = Frame.Hint(PickText, new Vector2(0, -392), new Vector2(480, 70), 40);
        Xmas_MiniGameShow();
    }

    /// <summary>Every box closed and tappable, the prizes set, the countdown ready to tick.</summary>
    public void Xmas_MiniGameShow()
    {
        _hint.Text = PickText;
        _hint.Color = SkiaSharp.SKColors.White;
        foreach (var box in _boxes)
        {
            box.AmountShown = false;
            box.Active = true;
            box.Rewind();
            box.Enabled = true;
        }
        int[] prizes = [20, 50, 100, 200];
        prizes.CopyTo(m_nXmasMiniGame_WinBox, 0);
        this.Sound().PlaySoundEffect("p2_SantaLaugh");
        ShowCredits();
    }

    public void Xmas_ClickedBox(int nBoxIndex)
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        m_nXmasMiniGame_BoxIndex = nBoxIndex;
        RequestTurn(() =>
        {
            IsPaying = true;
            UseTurn(() =>
            {
                this.Sound().PlaySoundEffect("p2_ChristmasSpin");
                XmasMiniGame_OpenBox();
            });
        });
    }

    /// <summary>All four open; the prizes are drawn now and shown once the lids are off.</summary>
    public void XmasMiniGame_OpenBox()
    {
        var draws = new int[4];
        for (var i = 0; i < 4; i++)
        {
            _boxes[i].Open();
            _boxes[i].Enabled = false;
            draws[i] = Random.Range(0, 4);
        }
        m_nXmasMiniGame_WinCash = m_nXmasMiniGame_WinBox[draws[m_nXmasMiniGame_BoxIndex]];
        for (var i = 0; i < 4; i++) _boxes[i].Amount.Text = "$" + m_nXmasMiniGame_WinBox[draws[i]];
        After(1.5, Xmas_MiniGameResult);
    }

    public void Xmas_MiniGameResult()
    {
        this.Sound().PlaySoundEffect("Scratch_win");
        foreach (var box in _boxes) box.AmountShown = true;
        _boxes[m_nXmasMiniGame_BoxIndex].Animate().ScaleTo(1.12f, 0.25f, Ease.OutBack).Then().ScaleTo(1, 0.2f);
        Pay(m_nXmasMiniGame_WinCash * 100L);
        // The hint gives way to the prize, so that the result screen says what the pick won.
        _hint.Text = "+" + MoneyText.Full(m_nXmasMiniGame_WinCash * 100L);
        _hint.Color = Kit.Palette.GoldLight;
        ShowCredits();
        // The server's clock is restarted once more, after the prize.
        Run(d => d.Set_QX_BonusTime());
        IsPaying = false;
    }
}
