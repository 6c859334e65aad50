using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.ChristmasGift;

/// <summary>
/// A gift box that can be tapped. Opening it shakes the box, throws the lid off with a burst of stars and is over
/// within 1.2 s, and leaves a heap of gold coins shining in the open box; closing it puts everything back, so each
/// new game opens the boxes from the start.
/// </summary>
internal sealed class GiftBox : Button
{
    private static readonly Vector2 LidClosed = new(0, 86);
    private static readonly Vector2 TreasureIn = new(0, 20), TreasureUp = new(0, 74);

    // The heap in the box: coins from the back row to the front, each an offset from the heap's middle and a size.
    private static readonly (float X, float Y, float Size)[] Heap =
        [(-62, 8, 54), (-20, 18, 58), (24, 16, 58), (64, 6, 52), (-40, -14, 60), (2, -8, 64), (44, -16, 58)];

    private readonly Node _box;
    private readonly Node _treasure;
    private readonly ImageNode _lid;
    private readonly ParticleEmitter _stars;
    private readonly Plate _amountPlate;

    public GiftBox(Sprite body, Sprite lid, Sprite star, string name) : base(name)
    {
        Size = new Vector2(250, 300);
        _stars = Add(new ParticleEmitter(new ParticleSettings
        {
            Sprite = star,
            Life = (0.5f, 1f),
            Speed = (300, 700),
            Direction = 90,
            Spread = 70,
            Size = (18, 34),
            Gravity = -700,
            EmitArea = new Vector2(160, 10),
        }, "Stars")
        { Y = 60 });
        _box = Add(new Node("Box"));
        // Behind the box's front, so only the top of the heap shows above its rim.
        _treasure = _box.Add(new Node("Treasure") { Position = TreasureIn, Alpha = 0 });
        _treasure.Add(new ImageNode(GiftArt.Shine, "Shine") { Size = new Vector2(300, 220), Y = 10 });
        for (var i = 0; i < Heap.Length; i++)
        {
            var (x, y, side) = Heap[i];
            _treasure.Add(new ImageNode(BallArt.Coin(side), $"Coin {i + 1}") { Size = new Vector2(side), Position = new Vector2(x, y) });
        }
        _box.Add(new ImageNode(body, "Body") { Size = new Vector2(220, 170), Y = -20 });
        _lid = _box.Add(new ImageNode(lid, "Lid") { Size = new Vector2(250, 140), Position = LidClosed });
        _amountPlate = Add(new Plate(new Vector2(200, 76), PlateMaterial.Glass, PlateShape.Pill, "Amount Plate") { Y = -150 });
        Amount = _amountPlate.Add(new Label("", 46, "Amount") { Size = new Vector2(180, 64), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        _amountPlate.Active = false;
    }

    public Label Amount { get; }

    public bool AmountShown
    {
        get => _amountPlate.Active;
        set => _amountPlate.Active = value;
    }

    /// <summary>Closed and still, the lid on.</summary>
    public void Rewind()
    {
        Stage.Tweens.CancelOwner(_box);
        Stage.Tweens.CancelOwner(_lid);
        Stage.Tweens.CancelOwner(_treasure);
        _treasure.Position = TreasureIn;
        _treasure.Alpha = 0;
        _box.Rotation = 0;
        _box.Scale = Vector2.One;
        _lid.Position = LidClosed;
        _lid.Rotation = 0;
        _lid.Alpha = 1;
    }

    /// <summary>The opening: a wobble, then the lid flies off and stars burst out.</summary>
    public void Open()
    {
        _box.Animate().RotateTo(-6, 0.08f, Ease.InOutQuad).Then().RotateTo(6, 0.12f, Ease.InOutQuad).Then()
            .RotateTo(-4, 0.1f, Ease.InOutQuad).Then().RotateTo(0, 0.1f).ScaleTo(new Vector2(1.08f, 0.9f), 0.1f).Then()
            .ScaleTo(1, 0.3f, Ease.OutBack);
        var side = Name.EndsWith('1') || Name.EndsWith('2') ? -1 : 1;
        _lid.Animate().Delay(0.4f).Then().Call(() => _stars.Burst(26))
            .MoveTo(LidClosed + new Vector2(side * 150, 230), 0.55f, Ease.OutQuad).RotateTo(side * -70, 0.55f).Then()
            .FadeTo(0, 0.25f);
        _treasure.Animate().Delay(0.45f).Then().MoveTo(TreasureUp, 0.45f, Ease.OutBack).FadeTo(1, 0.2f);
    }
}
