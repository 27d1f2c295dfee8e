/*
 * Random draws for the monkey's choices, each taken from the caller's generator.
 */
namespace Vyx.Lab.Monkey;

internal static class Dice
{
    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static T OneOf<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Weighted<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        // With weights 3 and 1, a draw of 3.2 drops to 0.2, then below zero: the second choice.
        var left = random.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
