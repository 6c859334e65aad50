using SkiaSharp;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>
/// What tells one multi-card room from the other: its card count and colours, where it keeps its cards and
/// bets, its records, and the few looks in which the twenty-card salon departs from the speedway.
/// </summary>
internal sealed record MultiCardSetup
{
    /// <summary>The room's number, from which its records follow.</summary>
    public required int Room { get; init; }

    /// <summary>One colour per card for its letter on the badges.</summary>
    public required IReadOnlyList<SKColor> LetterColours { get; init; }

    /// <summary>One colour per card for the paytable header of its card view.</summary>
    public required IReadOnlyList<SKColor> HeaderColours { get; init; }

    /// <summary>The stored card of each card, by index.</summary>
    public required IReadOnlyList<StoredField<string?>> StoredCards { get; init; }

    /// <summary>The stored bet count of each card, by index.</summary>
    public required IReadOnlyList<StoredField<int>> StoredBets { get; init; }

    /// <summary>The room's play counter, game log, daily goal, rate, paytable cells and count of plays.</summary>
    public RoomRecords Records => new(Room);

    public IReadOnlyList<string> Ticker { get; init; } = ["BET ALL OF CARDS", "GOOD LUCK"];

    /// <summary>A paying card lights its whole result row and frames it, instead of only its pay in red.</summary>
    public bool WholeRowWins { get; init; }

    /// <summary>The hit pulse of a drawn number: scale step per frame and the peak it grows to.</summary>
    public float PulseStep { get; init; } = 0.01f;
    public float PulsePeak { get; init; } = 1.1f;

    /// <summary>The colour of the captions on the room's buttons, chosen to suit its button art.</summary>
    public SKColor CaptionInk { get; init; } = SKColors.White;

    /// <summary>Whether the bank's tooltip blinks a few seconds after the room opens.</summary>
    public bool BankTooltip { get; init; }

    /// <summary>The developer's rate test: the cents the speed button sets the credits to.</summary>
    public long TestCredits { get; init; } = 100;

    /// <summary>The sound that greets the player, or null.</summary>
    public string? IntroClip { get; init; }

    public int CardCount => StoredCards.Count;

    /// <summary>The letter of a card: A, B, C ...</summary>
    public static string Letter(int card) => ((char)('A' + card)).ToString();

    /// <summary>The title of a card, heading its popups and its paytable.</summary>
    public static string Title(int card) => "CARD " + Letter(card);
}

/// <summary>A value the room keeps in the keno rooms' stored settings.</summary>
internal sealed record StoredField<T>(Func<KenoSettings, T> Get, Action<KenoSettings, T> Set)
{
    /// <summary>Members <paramref name="first"/> to <paramref name="last"/> of a numbered family of the settings.</summary>
    public static StoredField<T>[] Family(int first, int last, Func<KenoSettings, Numbered<T>> family) =>
        [.. Enumerable.Range(first, last - first + 1).Select(n => new StoredField<T>(keno => family(keno)[n], (keno, v) => family(keno)[n] = v))];
}
