using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>
/// The order in which a nine-box face places its prizes: a shuffle in which every entry moves, so that the result
/// is one cycle through all the boxes. The first box of the order is therefore never box 0, and the first three
/// are never boxes 0, 1 and 2.
/// </summary>
internal static class SingleCycle
{
    public static int[] Order(int count, IRandom random)
    {
        var order = new int[count];
        for (var i = 0; i < count; i++) order[i] = i;
        for (var i = count - 1; i > 0; i--)
        {
            var r = random.Range(0, i);
            (order[i], order[r]) = (order[r], order[i]);
        }
        return order;
    }
}
