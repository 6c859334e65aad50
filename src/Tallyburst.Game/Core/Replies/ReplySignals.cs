using Tallyburst.Engine;

namespace Tallyburst.Game.Core.Replies;

/// <summary>
/// What the server's replies and the panels tell the scenes: each is a <see cref="ReplySignal"/> that a scene listens
/// to, handed out at the start of the frame after it was raised.
/// </summary>
internal sealed class ReplySignals
{
    private Stage? _stage;

    /// <summary>The credits or the player's record changed; whichever screen shows them shows them anew.</summary>
    public ReplySignal Credits { get; } = new(waits: true);

    /// <summary>The reply to a name post: the name as the server keeps it.</summary>
    public ReplySignal Name { get; } = new(waits: true);

    /// <summary>The bank's cash came: the scene that asked opens the bank.</summary>
    public ReplySignal BankCash { get; } = new();

    /// <summary>The free game's clock came: the lobby that asked opens the offered game.</summary>
    public ReplySignal BonusTime { get; } = new();

    /// <summary>The review bonus was paid.</summary>
    public ReplySignal BonusCash { get; } = new();

    /// <summary>The collection's counts came.</summary>
    public ReplySignal HoldCollection { get; } = new();

    /// <summary>The daily goals' clock came, or a game raised a goal.</summary>
    public ReplySignal Day1Time { get; } = new(waits: true);

    /// <summary>The daily streak's clock came.</summary>
    public ReplySignal Day7Time { get; } = new(waits: true);

    /// <summary>The zoo's panel chose another animal for the room it was opened over.</summary>
    public ReplySignal RoomAnimal { get; } = new();

    /// <summary>The server's paytables and settings came, all of them read.</summary>
    public ReplySignal Payout { get; } = new();

    public ReplySignal RankList { get; } = new();

    public ReplySignal RichList { get; } = new();

    // The timed free games' counts and clocks, one answer per game the lobby asked to open.
    public ReplySignal SlidePuzzleTime { get; } = new();

    public ReplySignal MemoryTime { get; } = new();

    public ReplySignal SolitaireTime { get; } = new();

    public ReplySignal BallRunTime { get; } = new();

    public ReplySignal DuckTime { get; } = new();

    private ReplySignal[] All =>
        [Credits, Name, BankCash, BonusTime, BonusCash, HoldCollection, Day1Time, Day7Time, RoomAnimal, Payout, RankList, RichList, SlidePuzzleTime, MemoryTime, SolitaireTime, BallRunTime, DuckTime];

    /// <summary>Delivers the signals at the start of each frame of <paramref name="stage"/>, after the replies queued for it.</summary>
    public void Attach(Stage stage)
    {
        if (_stage == stage) return;
        if (_stage != null) _stage.BeforeUpdate -= Deliver;
        _stage = stage;
        stage.BeforeUpdate += Deliver;
    }

    public void Deliver()
    {
        foreach (var signal in All) signal.Deliver();
    }
}
