using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Drellwick.Desktop.Devices;

/// <summary>Hands an address to the desktop's own opener as a single argument; no shell ever reads it.</summary>
internal sealed class SystemBrowser : IBrowser
{
    /// <summary>An opener that finds no browser gives up within this time; one that does may never end.</summary>
    private static readonly TimeSpan TimeToFail = TimeSpan.FromMilliseconds(300);

    public bool TryOpen(Uri address)
    {
        if (!OperatingSystem.IsLinux())
        {
            return SDL_OpenURL(address.AbsoluteUri);
        }

        try
        {
            using var opener = Process.Start("xdg-open", [address.AbsoluteUri]);
            return !opener.WaitForExit(TimeToFail) || opener.ExitCode == 0;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started: {exception.Message}");
            return false;
        }
    }
}
