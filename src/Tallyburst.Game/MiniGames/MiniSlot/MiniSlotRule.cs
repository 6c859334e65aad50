using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.MiniGames.MiniSlot;

/// <summary>
/// The mini slot's rule: three columns of seven rows that keep their rows from pull to pull. A set share of pulls
/// is steered onto a symbol chosen by its band of thresholds; the rest turn freely, and any pull whose three columns
/// stop on one row wins that row's symbol.
/// </summary>
internal sealed class MiniSlotRule
{
    public const int Columns = 3;

    /// <summary>Gold of rising value, the larger the rarer; a diamond would pay nothing, so none is on the strip.</summary>
    public static readonly IReadOnlyList<SlotType> DefaultTypes =
    [
        new(RewardCategory.Coin, 20, 29),
        new(RewardCategory.Coin, 40, 54),
        new(RewardCategory.Coin, 60, 74),
        new(RewardCategory.Coin, 100, 86),
        new(RewardCategory.Coin, 140, 93),
        new(RewardCategory.Coin, 180, 97),
        new(RewardCategory.Coin, 200, 99),
    ];

    private readonly int[] _currentSlot = new int[Columns];

    public MiniSlotRule(IReadOnlyList<SlotType>? types = null, int chanceRatio = 80, int minShiftCount = 14, int maxShiftCount = 35)
    {
        SlotTypes = types ?? DefaultTypes;
        if (SlotTypes.Count == 0) throw new ArgumentException("The slot needs at least one symbol.", nameof(types));
        if (maxShiftCount <= minShiftCount || minShiftCount < 0)
            throw new ArgumentOutOfRangeException(nameof(maxShiftCount), $"The steps of a spin run from {minShiftCount} to below {maxShiftCount}.");
        this.chanceRatio = chanceRatio;
        this.minShiftCount = minShiftCount;
        this.maxShiftCount = maxShiftCount;
    }

    public IReadOnlyList<SlotType> SlotTypes { get; }
    public int chanceRatio { get; }
    public int minShiftCount { get; }
    public int maxShiftCount { get; }

    /// <summary>The symbol a forced pull steers to; the last one chosen stays when a draw passes every threshold.</summary>
    public int nextSlotIndex { get; private set; }

    /// <summary>The row each column stands on.</summary>
    public IReadOnlyList<int> currentSlot => _currentSlot;

    /// <summary>Pulls once: decides whether the pull is steered, then how far each column turns, and moves them there.</summary>
    public MiniSlotSpin Pull(IRandom random)
    {
        var forced = random.Range(0, 100) < chanceRatio;
        if (forced) SelectReward(random.Range(0, 100));
        var steps = new int[Columns];
        var count = SlotTypes.Count;
        for (var c = 0; c < Columns; c++)
        {
            var range = random.Range(minShiftCount, maxShiftCount);
            steps[c] = forced
                ? range - range % count + nextSlotIndex - _currentSlot[c] + count
                : random.Range(minShiftCount, maxShiftCount);
        }
        var from = _currentSlot.ToArray();
        for (var c = 0; c < Columns; c++) _currentSlot[c] = (_currentSlot[c] + steps[c]) % count;
        int? won = _currentSlot.All(r => r == _currentSlot[0]) ? _currentSlot[0] : null;
        return new MiniSlotSpin(forced, from, steps, _currentSlot.ToArray(), won);
    }

    /// <summary>Chooses the first symbol whose threshold reaches the draw.</summary>
    public void SelectReward(int draw)
    {
        for (var i = 0; i < SlotTypes.Count; i++)
        {
            if (SlotTypes[i].rewardChance < draw) continue;
            nextSlotIndex = i;
            return;
        }
    }

    /// <summary>
    /// Which elements of the currency bar show, each given by its kind: a coin symbol shows every coin element, a
    /// diamond changes nothing, and any other symbol hides the element at its own place.
    /// </summary>
    public bool[] CurrencyBar(IReadOnlyList<RewardCategory> elements)
    {
        var shown = Enumerable.Repeat(true, elements.Count).ToArray();
        for (var i = 0; i < SlotTypes.Count; i++)
        {
            switch (SlotTypes[i].rewardCategory)
            {
                case RewardCategory.Coin:
                    for (var e = 0; e < elements.Count; e++)
                        if (elements[e] == RewardCategory.Coin) shown[e] = true;
                    break;
                case RewardCategory.Diamond:
                    break;
                default:
                    if (i >= elements.Count) throw new InvalidOperationException($"A blank symbol at {i} hides a currency-bar element that does not exist.");
                    shown[i] = false;
                    break;
            }
        }
        return shown;
    }

    /// <summary>What a won symbol adds to the credits, in cents: coins at 100 cents each, anything else nothing.</summary>
    public long PayOf(int symbol) =>
        SlotTypes[symbol] is { rewardCategory: RewardCategory.Coin } s ? s.rewardValue * 100L : 0;
}

/// <summary>One pull: whether it was steered, each column's start row, steps and stop row, and the symbol won if any.</summary>
internal sealed record MiniSlotSpin(bool Forced, int[] From, int[] Steps, int[] Stops, int? Won);
