/*
 * Keeps one hidden print for each card number, so marking a hit only places and shows a node.
 * Room17Mgr calls Stamp as each hit is shown and Clear when a game starts.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>A paw print stamps onto each number the balls hit, and the prints stay until the next game.</summary>
internal sealed class PawMarks : Node
{
    private readonly CardView _card;
    private readonly ImageNode[] _paws = new ImageNode[KenoBoard.Numbers];

    public PawMarks(CardView card, Sprite paw) : base("Paw Marks")
    {
        _card = card;
        for (var n = 1; n <= KenoBoard.Numbers; n++)
        {
            _paws[n - 1] = Add(new ImageNode(paw, $"Paw {n}") { Size = new Vector2(40, 40), PreserveAspect = true, Active = false });
        }
    }

    /// <summary>
    /// Numbers run from 1 but the array from 0; 0 or a number past KenoBoard.Numbers throws.
    /// </summary>
    public bool Shows(int number) => _paws[number - 1].Active;

    public void Stamp(int number)
    {
        var paw = _paws[number - 1];
        paw.Position = _card[number].RestPosition + new Vector2(28, -14);
        // The tilt follows the remainder by 3: 6 gives -12, 7 gives 0, 8 gives 12.
        paw.Rotation = number % 3 * 12 - 12;
        paw.Active = true;
        paw.UniformScale = 1.8f;
        paw.Animate().ScaleTo(Vector2.One, 0.2f, Ease.OutBack);
    }

    public void Clear()
    {
        foreach (var paw in _paws) paw.Active = false;
    }
}
