using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.MiniSlot;

/// <summary>
/// One column of the mini slot, seen through its window: the seven symbols on a drum, the row it stands on in the
/// middle. A spin rolls it one row each tenth of a second for the steps the rule gave, then it clacks to a stop.
/// </summary>
internal sealed class MiniSlotColumn : Node
{
    public const float yValuePerRow = 150;
    public const float timeInternal = 0.1f;

    private readonly Node[] _rowImages;
    private float _offset, _from, _elapsed;
    private int _steps;

    public MiniSlotColumn(IReadOnlyList<SlotType> types, Sprite gold, Sprite diamond, Vector2 size, string name) : base(name)
    {
        Size = size;
        ClipChildren = true;
        Add(new ImageNode(MiniSlotArt.Drum(new SkiaSharp.SKSize(size.X, size.Y)), "Drum") { Size = size });
        _rowImages = new Node[types.Count];
        for (var p = 0; p < types.Count; p++)
        {
            var row = Add(new Node($"Row {p}") { Size = new Vector2(size.X, yValuePerRow) });
            var type = types[p];
            row.Add(new ImageNode(type.rewardCategory == RewardCategory.Diamond ? diamond : gold, "Icon")
            {
                Size = new Vector2(104),
                Y = 14,
                UniformScale = 0.8f + 0.2f * p / Math.Max(1, types.Count - 1),
            });
            // The value on a badge across the coin's foot, so that each reads as one symbol.
            var badge = row.Add(new Plate(new Vector2(132, 46), PlateMaterial.Glass, PlateShape.Pill, "Badge") { Y = -40 });
            badge.Add(new Label(type.rewardCategory == RewardCategory.None ? "" : MoneyText.Short(type.rewardValue * 100L), 34, "Value")
            {
                Size = new Vector2(118, 40),
                Color = Palette.TextGold,
            });
            _rowImages[p] = row;
        }
        Add(new ImageNode(MiniSlotArt.DrumShade(new SkiaSharp.SKSize(size.X, size.Y)), "Shade") { Size = size });
        Place();
    }

    public bool columnStopped { get; private set; } = true;

    /// <summary>The row the column stands on.</summary>
    public int currentSlot { get; private set; }

    /// <summary>Rolls from the row it stands on by the given steps.</summary>
    public void StartRotating(int steps)
    {
        _from = currentSlot;
        _steps = steps;
        _elapsed = 0;
        columnStopped = steps <= 0;
    }

    protected override void Update(float dt)
    {
        if (columnStopped) return;
        _elapsed += dt;
        var moved = Math.Min(_steps, _elapsed / timeInternal);
        _offset = _from + moved;
        if (moved >= _steps)
        {
            currentSlot = (int)(_from + _steps) % _rowImages.Length;
            _offset = currentSlot;
            columnStopped = true;
            this.Sound().PlaySoundEffect("rl_ball_hole");
        }
        Place();
    }

    // Row p sits above the middle by (p - offset) rows, wrapped round the drum, so the next row rolls down into view.
    private void Place()
    {
        var count = _rowImages.Length;
        for (var p = 0; p < count; p++)
        {
            var d = (p - _offset) % count;
            if (d < -count / 2f) d += count;
            if (d >= count / 2f) d -= count;
            _rowImages[p].Y = d * yValuePerRow;
            // A turning drum smears its symbols along the way they roll.
            _rowImages[p].Scale = columnStopped ? Vector2.One : new Vector2(0.92f, 1.18f);
            _rowImages[p].Alpha = columnStopped ? 1 : 0.8f;
        }
    }
}
