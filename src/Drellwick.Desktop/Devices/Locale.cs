using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Drellwick.Desktop.Devices;

internal static unsafe class Locale
{
    /// <summary>The region of the first of the player's locales that names one, or empty.</summary>
    public static string RegionCode()
    {
        using var locales = SDL_GetPreferredLocales();
        for (var i = 0; i < locales?.Count; i++)
        {
            if (Marshal.PtrToStringUTF8((nint)locales[i].country) is { Length: 2 } region)
            {
                return region.ToUpperInvariant();
            }
        }

        return "";
    }
}
