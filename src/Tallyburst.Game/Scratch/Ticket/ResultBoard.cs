using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>The marquee that tells a finished ticket's result, its bulbs blinking, over the foot of the screen.</summary>
internal sealed class ResultBoard : Node
{
    private readonly ImageNode _lights;
    private readonly Label _text;
    private readonly ParticleEmitter _coins;

    public ResultBoard(Vector2 size, float ratio) : base("Result Board")
    {
        Size = size;
        var s = new SKSize(size.X, size.Y);
        // Coins spring from behind the board on a win, so that they never cover its amount.
        _coins = Add(new ParticleEmitter(CoinShower.Settings(new Vector2(size.X * 0.6f, 20)), "Coins"));
        Add(new ImageNode(ScratchArt.Board(s, lit: false), "Board") { Size = size });
        _lights = Add(new ImageNode(ScratchArt.Board(s, lit: true), "Lights") { Size = size, Active = false });
        _text = Add(new Label("", 40 * ratio, "Result")
        {
            Size = new Vector2(size.X * 0.82f, size.Y * 0.62f),
            Color = new SKColor(0x8c, 0xff, 0x5a),
            GradientBottom = new SKColor(0x2e, 0xd0, 0x3a),
            OutlineColor = new SKColor(0x06, 0x3a, 0x0c),
            OutlineWidth = 4,
        });
        Active = false;
    }

    /// <summary>A shower of coins, for a win.</summary>
    public void Celebrate() => _coins.Burst(36);

    public string Text
    {
        get => _text.Text;
        set => _text.Text = value;
    }

    /// <summary>The lights show in the second half of each second.</summary>
    public void Blink(float timer) => _lights.Active = timer > 0.5f && timer <= 1;
}
