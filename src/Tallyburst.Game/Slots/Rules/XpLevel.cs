namespace Tallyburst.Game.Slots.Rules;

/// <summary>The XP meter's level: level n + 1 from 50 n² XP on, and the share of the way to the next.</summary>
internal readonly record struct XpLevel(int Level, float PercentToNext)
{
    public const string Key = "CurrentXP";
    public const int XpBase = 50;

    public static XpLevel Of(int xp)
    {
        xp = Math.Max(0, xp);
        var q = xp / XpBase;
        var level = (int)Math.Floor(Math.Sqrt(q)) + 1;
        long next = (long)XpBase * level * level, current = (long)XpBase * (level - 1) * (level - 1);
        return new XpLevel(level, (float)((xp - current) / (double)(next - current)));
    }
}
