/*
 * Returns card indexes ordered by their bets and leaves the bets themselves untouched. The public
 * Sort fills an array with 0 to n - 1 and builds a comparison that looks bets up by index; the
 * private Sort rearranges that array in place, partitioning ranges above 16 and passing the rest
 * to SmallSort. The order of equal bets follows from the exact swaps and strict comparisons, so
 * changing either can change the result.
 */
namespace Tallyburst.Game.Keno.Rules.MultiCard;

/// <summary>
/// Sorts card indexes by bet count with an introspective sort: insertion sort on up to 16 records, a
/// median-of-three partition above. Up to 16 cards keep their order among equal bets; twenty cards do not,
/// and the order it leaves is the one the all-cards bet buttons follow.
/// </summary>
internal static class CardOrder
{
    private const int InsertionLimit = 16;

    public static int[] Sort(IReadOnlyList<int> bets, bool ascending)
    {
        var records = Enumerable.Range(0, bets.Count).ToArray();
        Comparison<int> compare = ascending
            ? (a, b) => bets[a].CompareTo(bets[b])
            : (a, b) => bets[b].CompareTo(bets[a]);
        // With no bets hi is -1, so nothing is sorted and the empty array is returned.
        Sort(records, 0, records.Length - 1, compare);
        return records;
    }

    private static void Sort(int[] r, int lo, int hi, Comparison<int> compare)
    {
        while (hi > lo)
        {
            var size = hi - lo + 1;
            if (size <= InsertionLimit)
            {
                SmallSort(r, lo, hi, compare);
                return;
            }
            var p = Partition(r, lo, hi, compare);
            // The pivot at p is in its final place; the right side recurses while the loop
            // continues on the left.
            Sort(r, p + 1, hi, compare);
            hi = p - 1;
        }
    }

    private static void SmallSort(int[] r, int lo, int hi, Comparison<int> compare)
    {
        switch (hi - lo + 1)
        {
            case 1:
                return;
            case 2:
                SwapIfGreater(r, lo, hi, compare);
                return;
            case 3:
                SwapIfGreater(r, lo, hi - 1, compare);
                SwapIfGreater(r, lo, hi, compare);
                SwapIfGreater(r, hi - 1, hi, compare);
                return;
        }
        for (var i = lo; i < hi; i++)
        {
            var t = r[i + 1];
            var j = i;
            // The strict comparison stops at an equal bet, so this loop never moves a record past
            // its equal.
            while (j >= lo && compare(t, r[j]) < 0)
            {
                r[j + 1] = r[j];
                j--;
            }
            r[j + 1] = t;
        }
    }

    private static int Partition(int[] r, int lo, int hi, Comparison<int> compare)
    {
        var mid = lo + (hi - lo) / 2;
        SwapIfGreater(r, lo, mid, compare);
        SwapIfGreater(r, lo, hi, compare);
        SwapIfGreater(r, mid, hi, compare);
        var pivot = r[mid];
        // For lo 0 and hi 19 the pivot moves from 9 to 18, and the scans start at 1 and 17.
        Swap(r, mid, hi - 1);
        int left = lo, right = hi - 1;
        while (left < right)
        {
            // Neither scan needs a bounds check: the pivot at hi - 1 stops left, and r[lo], not
            // above the pivot, stops right.
            while (compare(r[++left], pivot) < 0) { }
            while (compare(pivot, r[--right]) < 0) { }
            if (left >= right) break;
            Swap(r, left, right);
        }
        if (left != hi - 1) Swap(r, left, hi - 1);
        return left;
    }

    private static void SwapIfGreater(int[] r, int a, int b, Comparison<int> compare)
    {
        if (a != b && compare(r[a], r[b]) > 0) Swap(r, a, b);
    }

    private static void Swap(int[] r, int a, int b) => (r[a], r[b]) = (r[b], r[a]);
}
