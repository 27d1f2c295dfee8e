/*
 * Polls a condition on the calling thread until it holds or the patience runs out.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vyx.Harness.Desktop;

public static class Wait
{
    private static readonly TimeSpan sPatience = TimeSpan.FromSeconds(60);

    /// <param name="evidence">What to add to the message if the condition never holds.</param>
    public static void Until(
        Func<bool> condition, Func<string>? evidence = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tested before the clock, so a check that succeeds late still passes,
        // and one that holds at once never sleeps.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > sPatience)
            {
                throw new TimeoutException($"Waited in vain for {what}\n{evidence?.Invoke()}");
            }
        }
    }
}
