using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Balls;

/// <summary>
/// How a room shows its draw. It is handed an outcome that is already settled and reports each slot as its
/// number shows; what the balls do on the way decides nothing.
/// </summary>
internal interface IBallShow
{
    /// <summary>The node that holds the balls; the frame places it in the room.</summary>
    Node Node { get; }

    /// <summary>Balls of the game before are still on screen.</summary>
    bool HasBallsShowing { get; }

    /// <summary>Lets the balls of the game before fall away.</summary>
    void FallAway();

    /// <summary>Puts every ball away for a new game.</summary>
    void Reset();

    /// <summary>
    /// Starts showing a game. <paramref name="reported"/> is called once for each slot as its number shows.
    /// A free game may show differently from a paid one.
    /// </summary>
    void Reveal(KenoOutcome outcome, BallStage stage, Action<int> reported);

    /// <summary>
    /// Brings every ball not yet at rest to its place at once and reports it: a ball that is late or stuck
    /// must not hold up or change a game.
    /// </summary>
    void Settle();
}

/// <summary>What the frame lends a ball show: where each number sits on the card, and the card's reaction.</summary>
internal sealed class BallStage(Func<int, Vector2> cellCentre, Action<int> cellStruck, bool freeGame, bool quiet, int speed = 1)
{
    /// <summary>The centre of a number's cell, in canvas units.</summary>
    public Vector2 CellCentre(int number) => cellCentre(number);

    /// <summary>A ball reached a number's cell on its way (the cell bumps and rings).</summary>
    public void StrikeCell(int number) => cellStruck(number);

    public bool FreeGame { get; } = freeGame;

    /// <summary>Sounds stay off (the developer's rate test).</summary>
    public bool Quiet { get; } = quiet;

    /// <summary>The game speed the player chose: 0 slow, 1 middle, 2 fast.</summary>
    public int Speed { get; } = speed;
}
