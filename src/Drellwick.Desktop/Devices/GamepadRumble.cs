/*
 * Turns the strength of an impact into motor power and duration and sends them to each connected
 * gamepad; until Initialize has succeeded, the list is null and the loop does not run.
 */
using SDL;
using static SDL.SDL3;

namespace Drellwick.Desktop.Devices;

/// <summary>Rumbles whichever gamepads are connected at the moment of an impact.</summary>
internal sealed unsafe class GamepadRumble : IHaptics
{
    private bool _isReady;

    public void Initialize() => _isReady = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Impact(ImpactStrength strength)
    {
        using var connected = _isReady ? SDL_GetGamepads() : null;
        var (power, milliseconds) = strength switch
        {
            ImpactStrength.Light => (0.25f, 30u),
            ImpactStrength.Medium => (0.5f, 50u),
            _ => (0.9f, 90u),
        };

        var speed = (ushort)(power * ushort.MaxValue);
        for (var i = 0; i < connected?.Count; i++)
        {
            var open = SDL_GetGamepadFromID(connected[i]);
            // A gamepad must be open to rumble. It stays open afterwards, so the next impact finds
            // it by its ID.
            SDL_RumbleGamepad(open is null ? SDL_OpenGamepad(connected[i]) : open, speed, speed, milliseconds);
        }
    }
}
