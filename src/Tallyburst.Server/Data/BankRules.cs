namespace Tallyburst.Server.Data;

/// <summary>The piggy bank: a tenth of every loss is saved, up to the cap of the bank's step.</summary>
internal static class BankRules
{
    public static long Cap(int step) => step switch
    {
        <= 0 => 500_000,
        1 => 1_200_000,
        2 => 3_500_000,
        _ => 6_000_000,
    };

    /// <summary>The bank after the balance moved from <paramref name="before"/> to <paramref name="after"/>.</summary>
    public static long AfterPost(long bank, int step, long before, long after)
    {
        // Int128, since a posted balance may sit anywhere in the 64-bit range.
        var fall = (Int128)before - after;
        if (fall <= 0 || bank >= Cap(step))
            return bank;
        return (long)Int128.Min(bank + fall / 10, Cap(step));
    }
}
