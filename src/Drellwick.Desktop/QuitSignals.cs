using System.Runtime.InteropServices;

namespace Drellwick.Desktop;

/// <summary>Turns the signals that would end the process on the spot into a request to quit in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource _request = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Handle))];

    public CancellationToken Token => _request.Token;

    public void Dispose() => Array.ForEach(_registrations, each => each.Dispose());

    private void Handle(PosixSignalContext context)
    {
        // A second signal is let through, so that a game that hangs can still be stopped.
        context.Cancel = !_request.IsCancellationRequested;
        _request.Cancel();
    }
}
