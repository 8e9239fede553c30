using System.Runtime.CompilerServices;

namespace Drellwick.Testing;

/// <summary>Waiting for a real socket. The frames take no time, so a busy computer cannot cause a time-out.</summary>
public static class NetworkSteps
{
    /// <summary>Only so that a test that would hang fails instead.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static void HoldTimeUntil(
        this TestWorld test, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        if (!SpinWait.SpinUntil(() => condition() || StepInPlace(), Patience))
        {
            throw new TimeoutException($"Still not: {what}");
        }

        bool StepInPlace()
        {
            test.Step(secondsEach: 0);
            return false;
        }
    }

    /// <summary>Runs frames until the task is over, and throws what it failed with.</summary>
    public static void Finish(this TestWorld test, Task task)
    {
        test.HoldTimeUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish(TestWorld, Task)"/>
    public static T Finish<T>(this TestWorld test, Task<T> task)
    {
        test.Finish((Task)task);
        return task.Result;
    }
}
