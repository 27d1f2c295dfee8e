using Vyx.Server.World;

namespace Vyx.Server.Rules;

internal static class Dice
{
    public static int Roll(this Random random, Interval interval) => random.Next(interval.Min, interval.Max + 1);

    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>An index, each as likely as its weight says.</summary>
    public static int PickIndex(this Random random, IReadOnlyList<int> weights)
    {
        var index = 0;
        for (var roll = random.Next(weights.Sum()); roll >= weights[index]; index++)
        {
            roll -= weights[index];
        }

        return index;
    }

    /// <summary>So many indices in random order, each as often as its weight gives, to within one.</summary>
    public static int[] Deal(this Random random, IReadOnlyList<int> weights, int count)
    {
        int[] deck = [.. weights.SelectMany((weight, index) => Enumerable.Repeat(index, weight))];
        var cut = random.Next(deck.Length);
        int[] hand = [.. Enumerable.Range(0, count).Select(card => deck[(card * deck.Length + cut) / count])];
        random.Shuffle(hand);
        return hand;
    }
}
