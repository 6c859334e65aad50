namespace Tallyburst.Game.Core;

/// <summary>
/// How a count-up moves: what share of the difference still to go one step adds, and how often it steps for a
/// given increase. Each game counts at its own pace; the shares are integer divisions, chosen by the first
/// threshold the difference reaches, and a difference below every threshold ends the run at its target.
/// </summary>
internal sealed class CountUpPace
{
    private readonly (long From, long Divisor)[] _shares;
    private readonly Func<long, double> _interval;

    private CountUpPace(Func<long, double> interval, (long From, long Divisor)[] shares)
    {
        foreach (var (from, divisor) in shares)
        {
            if (divisor <= 1) throw new ArgumentOutOfRangeException(nameof(shares), $"A step must take less than the whole difference (divisor {divisor}).");
            if (from < 1) throw new ArgumentOutOfRangeException(nameof(shares), $"A threshold must be at least one cent ({from}).");
        }
        _interval = interval;
        _shares = shares.OrderByDescending(s => s.From).ToArray();
    }

    /// <summary>A pace that steps every fixed interval, with shares taken by the thresholds given.</summary>
    public static CountUpPace Every(double seconds, params (long From, long Divisor)[] shares) => new(_ => seconds, shares);

    /// <summary>A pace whose interval depends on the whole increase.</summary>
    public static CountUpPace Paced(Func<long, double> interval, params (long From, long Divisor)[] shares) => new(interval, shares);

    /// <summary>Keno's: a tenth, a fifth, then a half of the rest; small wins tick slower than large ones.</summary>
    public static CountUpPace Keno { get; } = Paced(plus => plus switch
    {
        < 10 => 0.1,
        < 20 => 0.09,
        < 50 => 0.08,
        < 100 => 0.07,
        < 200 => 0.05,
        _ => 0.03,
    }, (1_000_000_000, 10), (1_000_000, 5), (10, 2));

    /// <summary>The bingo's: keno's shares, every hundredth of a second.</summary>
    public static CountUpPace Bingo { get; } = Every(0.01, (1_000_000_000, 10), (1_000_000, 5), (10, 2));

    /// <summary>The blackjack table's winnings: the bingo's shares and interval.</summary>
    public static CountUpPace Blackjack => Bingo;

    /// <summary>Video poker's: a hundredth of huge differences, a tenth from a dollar, a fifth from ten cents.</summary>
    public static CountUpPace VideoPoker { get; } = Every(0.01, (10_000_000_000_000, 100), (100, 10), (10, 5));

    /// <summary>The scratch tickets': from a ten-thousandth of huge differences down to a fifth below a dollar, every hundredth of a second.</summary>
    public static CountUpPace Scratch { get; } = Every(0.01, (10_000_000_000_000, 10_000), (1_000_000_000, 1_000), (100_000, 100), (100, 10), (10, 5));

    public double IntervalFor(long plus) => _interval(plus);

    /// <summary>What one step adds for the difference still to go; 0 means the run jumps to its end.</summary>
    public long StepFor(long difference)
    {
        foreach (var (from, divisor) in _shares)
            if (difference >= from) return difference / divisor;
        return 0;
    }
}
