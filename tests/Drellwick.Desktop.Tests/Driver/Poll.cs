using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Drellwick.Desktop.Tests.Driver;

/// <summary>How a test waits for another process. The limit only ends a test that has failed already.</summary>
public static class Poll
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(40);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Interval))
        {
            if (waited.Elapsed > Limit)
            {
                throw new TimeoutException($"After {Limit.TotalSeconds} s, still not: {what}");
            }
        }
    }
}
