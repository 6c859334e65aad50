using System.Numerics;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>
/// Three winning numbers above seven player numbers, each player number with a prize beneath it; a player number
/// that matches a winning number wins its prize. Numbers run from 1 to 49.
/// </summary>
internal sealed class LuckyNumberFace() : TicketFace(912, 201)
{
    public const int WinningCount = 3;
    public const int PlayerCount = 7;

    /// <summary>Where the winning numbers begin, in foil pixels from the left.</summary>
    public const float WinningLeft = 261;

    public int[] Winning { get; } = new int[WinningCount];
    public int[] Player { get; } = new int[PlayerCount];
    public int[] Prizes { get; } = new int[PlayerCount];

    /// <summary>On a winning face, the winning number (0 to 2) and the player number (0 to 6) that match.</summary>
    public int MatchedWinning { get; private set; }
    public int MatchedPlayer { get; private set; }

    public bool IsWinningLit(int i) => Multiple > 0 && i == MatchedWinning;
    public bool IsPlayerLit(int i) => Multiple > 0 && i == MatchedPlayer;

    public override int ShownMultiple
    {
        get
        {
            var hits = Enumerable.Range(0, PlayerCount).Where(i => Winning.Contains(Player[i])).ToList();
            return hits.Count == 1 ? Prizes[hits[0]] : 0;
        }
    }

    protected override void Fill(bool win, IReadOnlyList<int> table, IRandom random)
    {
        Array.Clear(Winning);
        Array.Clear(Player);
        Array.Clear(Prizes);
        MatchedWinning = random.Range(0, WinningCount);
        MatchedPlayer = random.Range(0, PlayerCount);
        var lucky = random.Range(1, 50);
        for (var i = 0; i < WinningCount; i++)
        {
            if (win && i == MatchedWinning)
            {
                Winning[i] = lucky;
                continue;
            }
            do Winning[i] = random.Range(1, 50);
            while (Winning[i] == lucky || Winning.AsSpan(0, i).Contains(Winning[i]));
        }
        for (var i = 0; i < PlayerCount; i++)
        {
            if (win && i == MatchedPlayer)
            {
                Player[i] = lucky;
                Prizes[i] = Multiple;
                continue;
            }
            do Player[i] = random.Range(1, 50);
            while (Player[i] == lucky || Winning.Contains(Player[i]) || Player.AsSpan(0, i).Contains(Player[i]));
            do Prizes[i] = TablePrize(table, random);
            while (PrizeUsed(Prizes[i], i));
        }
    }

    // The first prize may equal the win; a later one never repeats an earlier prize or the win.
    private bool PrizeUsed(int prize, int index)
    {
        if (index == 0) return false;
        return prize == Multiple || Prizes.AsSpan(0, index).Contains(prize);
    }

    protected override void AddCompletionPoints(List<Vector2> points, bool win)
    {
        var c = FoilWidth / 7;
        var d = c / 8f;
        for (var i = 0; i < PlayerCount; i++)
        {
            if (win && i != MatchedPlayer) continue;
            foreach (var dy in (ReadOnlySpan<int>)[140, 160, 180])
                foreach (var q in (ReadOnlySpan<int>)[1, 4, 7])
                    points.Add(new Vector2(i * c + q * d, FoilHeight - dy));
        }
        for (var j = 0; j < WinningCount; j++)
        {
            if (win && j != MatchedWinning) continue;
            foreach (var dy in (ReadOnlySpan<int>)[20, 40, 60])
                foreach (var q in (ReadOnlySpan<int>)[2, 4, 6])
                    points.Add(new Vector2(WinningLeft + j * c + q * d, FoilHeight - dy));
        }
    }
}
