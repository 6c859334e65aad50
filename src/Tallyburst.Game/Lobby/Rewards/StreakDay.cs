using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>
/// One day of the streak on its card: the day, its picture and reward, and a ring and tick once it is claimed. The
/// card of the day the player stands on is lit; the last day is only larger, as the week's prize.
/// </summary>
internal sealed class StreakDay : Node
{
    private readonly Plate _card;

    public StreakDay(int index, Sprite picture) : base($"Streak Day {index + 1}")
    {
        var day = index + 1;
        var last = day == StreakRules.Days;
        Size = new Vector2(196, last ? 320 : 290);
        _card = Add(new Plate(Size, PlateMaterial.Glass, PlateShape.Card, "Card"));
        var card = _card;
        card.Add(new TitleText(string.Format(CultureInfo.InvariantCulture, "DAY {0}", day), new Vector2(170, 56), 40, "Day") { Y = Size.Y / 2 - 44, Tilt = 4 });
        var size = last ? 150 : 96 + index * 6;
        card.Add(new ImageNode(picture, "Picture") { Size = new Vector2(size, size), PreserveAspect = true, Y = 6 });
        card.Add(new Label("$" + StreakRules.RewardDollars(day).ToString(CultureInfo.InvariantCulture), 38, "Reward")
        {
            Size = new Vector2(170, 50),
            Y = -Size.Y / 2 + 42,
            Color = Palette.TextGold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 2,
        });
        CheckCircle = Add(new DrawnNode((ctx, n) => CheckArt.Ring(ctx, n.Size.X / 2), "Check Circle") { Size = new Vector2(150, 150), Y = 6, Active = false });
        CheckMark = Add(new DrawnNode((ctx, n) => CheckArt.Tick(ctx, n.Size.X / 2), "Check Mark") { Size = new Vector2(120, 120), Y = 6, Active = false });
    }

    public Node CheckCircle { get; }

    /// <summary>Whether this is the day to claim now, or the day claimed today.</summary>
    public bool Today
    {
        get => _card.Material == PlateMaterial.Neon;
        set => _card.Material = value ? PlateMaterial.Neon : PlateMaterial.Glass;
    }
    public Node CheckMark { get; }

    public bool Checked
    {
        get => CheckMark.Active;
        set
        {
            CheckCircle.Active = value;
            CheckMark.Active = value;
        }
    }
}
