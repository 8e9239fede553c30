/*
 * Sends POSIX signals to a process through libc, so the enum's values must stay the system's
 * signal numbers.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Drellwick.Desktop.Tests.Driver;

public enum Signal
{
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
}

internal static class Signals
{
    public static void Send(this Process process, Signal signal)
    {
        // An ended process's id may already belong to another.
        if (!process.HasExited)
        {
            _ = Kill(process.Id, signal);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, Signal signal);
}
