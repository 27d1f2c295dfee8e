namespace Vyx.Server.Rules;

/// <summary>The level that a hero or player skill would reach, and the price in its own currency.</summary>
public sealed record LevelUp(int Level, int Cost)
{
    /// <param name="costFrom">The price of going from a level to the next.</param>
    internal static LevelUp Quote(int level, int gain, int maxLevel, Func<int, int> costFrom)
    {
        if (gain <= 0)
        {
            throw Refusal.BadAmount();
        }

        if (gain > maxLevel - level)
        {
            throw new Refusal("max_level", "これ以上レベルを上げることはできません。");
        }

        return new LevelUp(level + gain, Enumerable.Range(level, gain).Sum(costFrom));
    }
}
