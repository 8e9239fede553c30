namespace Drellwick.Testing;

/// <summary>What goes wrong with a service call. It is awaited first; if it completes, the real call is made.</summary>
public delegate Task Fault();

public static class Faults
{
    public static Fault None { get; } = () => Task.CompletedTask;

    public static Fault Fail { get; } = Throw(new IOException("The service is out of order."));

    public static Fault Cancel { get; } = Throw(new OperationCanceledException());

    public static Fault NeverAnswer { get; } = () => new TaskCompletionSource().Task;

    public static Fault Late(double realSeconds) => () => World.Current.MainThread.Delay(realSeconds);

    public static Fault Throw(Exception exception) => async () =>
    {
        await World.Current.MainThread.NextFrame();
        throw exception;
    };

    public static async Task<T> Before<T>(this Fault fault, Func<Task<T>> call)
    {
        await fault();
        return await call();
    }

    public static async Task Before(this Fault fault, Func<Task> call)
    {
        await fault();
        await call();
    }

    /// <summary>For a service that reports a failure to a listener instead of failing a task.</summary>
    public static async void Before(this Fault fault, Action call, Action whenFailed) =>
        (await fault.Passes() ? call : whenFailed)();

    /// <summary>Waits for the fault, and tells whether it lets the call through.</summary>
    public static async Task<bool> Passes(this Fault fault) => (await Task.WhenAny(fault())).IsCompletedSuccessfully;
}
