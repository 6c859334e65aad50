using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The rule of one keno room: which cards it plays, which draws it keeps and what they pay. A room
/// overrides only where it differs; the game itself is always played by <see cref="Play"/>.
/// </summary>
internal abstract class KenoRule
{
    public virtual MarkLimits Marks => MarkLimits.Standard;

    /// <summary>The built-in paytable, before the server's cells.</summary>
    public abstract KenoPaytable DefaultPaytable { get; }

    /// <summary>Free games earned by a game for which <see cref="StartsBonus"/> holds; 0 when the room has none.</summary>
    public virtual int BonusGames => 0;

    /// <summary>The visit's paytable from the server's list for this room (null or empty: the defaults).</summary>
    public KenoPaytable PaytableFor(IReadOnlyList<int>? serverCells) => DefaultPaytable.WithServerCells(serverCells);

    public KenoOutcome Play(KenoRound round, IRandom random)
    {
        if (!Marks.Allows(round.Card.Count))
        {
            throw new ArgumentException($"A card of {round.Card.Count} marks cannot be played here.", nameof(round));
        }
        var specials = ChooseSpecials(round, random);
        var drawn = KenoDraw.Draw(random, new RuleTest(this, round, specials), DrawCount(round), KenoDraw.MaxTries);
        var numbers = AddExtraBalls(round, drawn, random);
        var hits = numbers.Count(round.Card.Contains);
        var payCell = PayCellOf(round, numbers, hits);
        var settled = new KenoOutcome
        {
            Numbers = numbers,
            Marks = round.Card.Marks.ToArray(),
            Specials = specials,
            Stake = round.Stake,
            IsFreeGame = round.IsFreeGame,
            Hits = hits,
            Won = Wins(round, hits, payCell),
            PayCell = payCell,
        };
        return Settle(settled, round, random);
    }

    /// <summary>
    /// The pay of a drawn game: by default the paytable cell times the room's multiplier on the stake.
    /// A room that pays otherwise (several tables, its own rows, a reel drawn after the balls) settles here.
    /// </summary>
    protected virtual KenoOutcome Settle(KenoOutcome drawn, KenoRound round, IRandom random)
    {
        var multiplier = Multiplier(drawn);
        return drawn with
        {
            Multiplier = multiplier,
            Pay = Cents.Times(Cents.Times(drawn.PayCell, multiplier), round.Stake),
            StartsBonus = StartsBonus(drawn),
        };
    }

    /// <summary>How many balls the game draws; 20 by default.</summary>
    protected virtual int DrawCount(KenoRound round) => KenoBoard.Drawn;

    /// <summary>A candidate in the room's weak band; by default one that does not reach the paying minimum.</summary>
    protected virtual bool IsWeak(KenoCandidate candidate, KenoCard card) =>
        candidate.HitsOn(card) < HitNeed.For(card.Count);

    /// <summary>Keeps every candidate outside the weak band; a weak one is drawn again at the room's rate.</summary>
    protected virtual bool Accepts(KenoCandidate candidate, KenoRound round, IRandom random) =>
        !IsWeak(candidate, round.Card) || !RedrawRate.Redraws(random, round.Rate);

    /// <summary>The acceptance test for a room whose weak band depends on the numbers it chose before the draw.</summary>
    protected virtual bool Accepts(KenoCandidate candidate, KenoRound round, IReadOnlyList<int> specials, IRandom random) =>
        Accepts(candidate, round, random);

    /// <summary>Numbers chosen before the draw; none by default.</summary>
    protected virtual IReadOnlyList<int> ChooseSpecials(KenoRound round, IRandom random) => [];

    /// <summary>Balls revealed after the 20 drawn ones; none by default.</summary>
    protected virtual int[] AddExtraBalls(KenoRound round, int[] drawn, IRandom random) => drawn;

    protected virtual int Multiplier(KenoOutcome settled) => 1;

    /// <summary>The paytable cell a game is paid from; by default the cell of its marks and hits.</summary>
    protected virtual int PayCellOf(KenoRound round, IReadOnlyList<int> numbers, int hits) =>
        hits > 0 ? round.Paytable[round.Card.Count, hits] : 0;

    /// <summary>Whether the game counts as won; by default when its hits reach the paying minimum of its marks.</summary>
    protected virtual bool Wins(KenoRound round, int hits, int payCell) => HitNeed.Wins(round.Card.Count, hits);

    protected virtual bool StartsBonus(KenoOutcome settled) => false;

    private readonly struct RuleTest(KenoRule rule, KenoRound round, IReadOnlyList<int> specials) : ICandidateTest
    {
        public bool Accepts(KenoCandidate candidate, IRandom random) => rule.Accepts(candidate, round, specials, random);
    }
}
