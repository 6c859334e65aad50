using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The lobby's small timed effects, which touch no game state: paw prints crossing the pet store's tile, the
/// blackjack tile's neon, the coins rising along the bottom, the season's title and decorations, and the sale mark.
/// </summary>
internal sealed class LobbyDecorations
{
    private static readonly SKColor[] HalloweenFill = [new(0xff, 0xd0, 0x5a), new(0xff, 0x7a, 0x12), new(0xb8, 0x3a, 0x00)];
    private static readonly SKColor[] ChristmasFill = [new(0xff, 0xf4, 0xf0), new(0xff, 0x55, 0x55), new(0xb0, 0x0c, 0x1e)];

    private readonly LobbyView _view;
    private readonly Node _owner;
    private readonly ImageNode[] _paws = new ImageNode[5];
    private readonly Label? _neon;
    private readonly ParticleEmitter _bottom;
    private readonly ParticleEmitter _bats;
    private readonly Node _christmas;
    private readonly Node _snow;
    private readonly SKColor[] _houseFill;

    public LobbyDecorations(LobbyView view)
    {
        _view = view;
        _owner = view.Top;
        _houseFill = view.Top.Title.Fill;
        var pet = view.Strip.Tiles.First(t => t.Info.Code == 17 && t.Info.Kind == GameKind.Keno);
        for (var i = 0; i < _paws.Length; i++)
            _paws[i] = pet.Add(new ImageNode(DecorationArt.Paw(), $"Paw {i + 1}")
            { Size = new Vector2(34, 34), Position = new Vector2(-150 + i * 62, -20 + (i % 2 == 0 ? 0 : 26)), Rotation = -70, Active = false });
        var blackjack = view.Strip.Tiles.FirstOrDefault(t => t.Info.Kind == GameKind.Blackjack);
        _neon = blackjack?.Add(new Label("21", 46, "Neon") { Size = new Vector2(90, 60), Position = new Vector2(140, 100), OutlineWidth = 4 });
        var scene = view.Top.Parent!;
        _bottom = scene.Insert(1, new ParticleEmitter(new ParticleSettings
        {
            Sprite = BallArt.Coin(40),
            Life = (2.5f, 4f),
            Speed = (60, 140),
            Direction = 90,
            Spread = 15,
            Gravity = 0,
            Drag = 0,
            EndScale = 0.8f,
            FadeFrom = 0.5f,
            Size = (18, 34),
            EmitArea = new Vector2(1900, 10),
        }, "Bottom Particles")
        { Y = -470, Active = false, Alpha = 0.55f, StepRate = FrameTime.AmbientRate });
        _bats = scene.Add(new ParticleEmitter(new ParticleSettings
        {
            Sprite = DecorationArt.Bat(),
            Life = (3, 5),
            Speed = (80, 160),
            Direction = 0,
            Spread = 25,
            Gravity = 0,
            Drag = 0,
            Spin = (-20, 20),
            Size = (36, 56),
            EmitArea = new Vector2(10, 500),
        }, "Bat Particles")
        { X = -980, Y = 140, Active = false, StepRate = FrameTime.AmbientRate });
        // The trees stand in the top bar beside the title; the snow falls from behind the bar, so that no flake
        // passes over the balance or the level.
        _christmas = scene.Add(new Node("Christmas") { Active = false, Anchor = EdgeAnchor.Top });
        var bar = 0;
        while (bar < scene.Children.Count && scene.Children[bar] != view.Top) bar++;
        _snow = scene.Insert(bar, new Node("Christmas Snow") { Active = false });
        _christmas.Add(new ImageNode(DecorationArt.Tree(), "Christmas Tree") { Size = new Vector2(90, 110), Position = new Vector2(-268, 478) });
        _christmas.Add(new ImageNode(DecorationArt.Tree(), "Christmas Tree 2") { Size = new Vector2(90, 110), Position = new Vector2(268, 478) });
        _snow.Add(new ParticleEmitter(new ParticleSettings
        {
            Sprite = DecorationArt.Snowflake(),
            Life = (6, 9),
            Speed = (40, 90),
            Direction = -90,
            Spread = 20,
            Gravity = 0,
            Drag = 0,
            Size = (12, 24),
            EmitArea = new Vector2(1920, 10),
            FadeFrom = 0.8f,
        }, "Snow")
        { Y = 560, Rate = 14, StepRate = FrameTime.AmbientRate });
    }

    /// <summary>Which frame of the blackjack neon shows next.</summary>
    public bool m_bBlackjackNeon { get; set; }

    /// <summary>How far the sale text counter has run; it stops at 9.</summary>
    public int m_nSale1ShopTextIndex { get; private set; }

    /// <summary>The paws appear one by one, 0.3 s apart, rest for 2.5 s, and start over: 4 s a round.</summary>
    public void AniKeno17Start()
    {
        foreach (var paw in _paws)
            paw.Active = false;
        _owner.After(0.3, () => ShowPaw(0));
    }

    /// <summary>The neon changes twice a second, starting from its lit frame.</summary>
    public void StartNeon()
    {
        m_bBlackjackNeon = true;
        _owner.Every(0.5, RotateBlackjackNeon);
    }

    private void ShowPaw(int k)
    {
        _paws[k].Active = true;
        if (k + 1 < _paws.Length)
            _owner.After(0.3, () => ShowPaw(k + 1));
        else
            _owner.After(2.5, AniKeno17Start);
    }

    /// <summary>One change of the neon: lit pink, then dim blue.</summary>
    public void RotateBlackjackNeon()
    {
        if (_neon == null)
            return;
        _neon.Color = m_bBlackjackNeon ? new SKColor(0xff, 0x9a, 0xe6) : new SKColor(0x6a, 0xd8, 0xff);
        _neon.OutlineColor = m_bBlackjackNeon ? new SKColor(0xd8, 0x1b, 0x84, 200) : new SKColor(0x1f, 0x45, 0xc4, 200);
        m_bBlackjackNeon = !m_bBlackjackNeon;
    }

    public void ShowBottomParticles()
    {
        _bottom.Active = true;
        _bottom.Rate = 3;
    }

    /// <summary>Title lettering by skin: Halloween with bats for 0, Christmas for 2, the house title otherwise.</summary>
    public void TitleArt(int skin)
    {
        var title = _view.Top.Title;
        title.Fill = skin switch { 0 => HalloweenFill, 2 => ChristmasFill, _ => _houseFill };
        _bats.Active = skin == 0;
        _bats.Rate = skin == 0 ? 0.6f : 0;
    }

    /// <summary>The offered free game's button, and for Christmas the tree and snow in place of the jump buttons.</summary>
    public void ApplyOfferedGame(int skin)
    {
        _view.FreeGame.Offer(OfferedGame.For(skin));
        if (skin == 2)
        {
            _christmas.Active = _snow.Active = true;
            _view.JumpKeno.Active = false;
            _view.JumpPoker.Active = false;
        }
        else if (skin == 3)
            _christmas.Active = _snow.Active = false;
    }

    public void SetSaleDecoration() => _view.SaleBadge.Active = true;

    public void StartSaleTextCounter()
    {
        m_nSale1ShopTextIndex = 0;
        ShowSale1ShopText();
        _owner.Every(0.5, ShowSale1ShopText);
    }

    public void ShowSale1ShopText()
    {
        if (m_nSale1ShopTextIndex >= 9)
            return;
        m_nSale1ShopTextIndex++;
        if (m_nSale1ShopTextIndex > 8)
        {
            m_nSale1ShopTextIndex = 9;
            _owner.CancelCalls(ShowSale1ShopText);
        }
    }
}
