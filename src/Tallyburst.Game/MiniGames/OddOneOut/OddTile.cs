using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.MiniGames.OddOneOut;

/// <summary>One picture of the grid, turned by a quarter turn or more; whether it is the odd one is the game's.</summary>
internal sealed class OddTile : ImageNode
{
    private readonly Action<OddTile> _tapped;

    public OddTile(int index, Sprite picture, float side, float angle, Action<OddTile> tapped) : base(picture, index.ToString("00", System.Globalization.CultureInfo.InvariantCulture))
    {
        Index = index;
        _tapped = tapped;
        Size = new Vector2(side * 0.94f);
        Rotation = angle;
    }

    public int Index { get; }

    public bool IsOdd { get; set; }

    /// <summary>The tile takes taps; off until half a second after its grid shows, and off again once solved.</summary>
    public bool Enabled
    {
        get => Interactive;
        set => Interactive = value;
    }

    public void PlayCorrect() => Animate().ScaleTo(1.35f, 0.15f, Ease.OutBack).Then().ScaleTo(1.15f, 0.15f);

    public void PlayWrong() => Animate().RotateTo(Rotation + 12, 0.05f).Then().RotateTo(Rotation - 12, 0.1f).Then().RotateTo(Rotation, 0.05f);

    public void PlayOutro() => Animate().ScaleTo(0f, 0.3f, Ease.InBack);

    protected override void OnPointerUp(PointerEvent e)
    {
        if (e.Inside) _tapped(this);
    }
}
