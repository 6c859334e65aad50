using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.MiniGames.Match;

/// <summary>A card of the match game: it shows its back or its face, and turns by squeezing flat and opening again.</summary>
internal sealed class MatchCard : Button
{
    public static readonly Vector2 CardSize = new(180, 240);
    private readonly ImageNode _picture;
    private readonly ImageNode _face;

    public MatchCard(Sprite back, string name) : base(name)
    {
        Size = CardSize;
        Back = back;
        _picture = Add(new ImageNode(back, "Picture") { Size = CardSize });
        // The downloaded picture sits on a light card of its own, inside a thin margin.
        _face = Add(new ImageNode(name: "Face") { Size = CardSize - new Vector2(16), PreserveAspect = true, Active = false });
    }

    public Sprite Back { get; }
    public Sprite? FaceCard { get; set; }

    public bool ShowsFace => _face.Active;

    public void ShowBack()
    {
        _picture.Sprite = Back;
        _face.Active = false;
    }

    public void ShowFace(Sprite face)
    {
        _picture.Sprite = FaceCard;
        _face.Sprite = face;
        _face.Active = true;
    }

    /// <summary>Squeezes the card to a tenth of its size, linearly.</summary>
    public TweenBuilder Shrink(float seconds) => Animate().ScaleTo(new Vector2(0.1f, 0.1f), seconds, Ease.Linear);

    public TweenBuilder Grow(float seconds) => Animate().ScaleTo(Vector2.One, seconds, Ease.Linear);
}
