/*
 * Sends input through WindowEvents into a DrawnWorld and checks what a text field and the pointer
 * make of it. Keys, clicks and wheel turns come from xdotool by way of the display and arrive at
 * some later time, so DeliverUntil keeps delivering and stepping until the result shows. The
 * finger is pushed straight into SDL's queue and needs one delivery.
 */
using Drellwick.Desktop.Windowing;
using SDL;
using static SDL.SDL_EventType;

namespace Drellwick.Desktop.Tests;

/// <summary>What the display's own mouse and keyboard do, as it arrives in a world.</summary>
public sealed class WindowEventTests
{
    [WindowFact]
    public void TypingEditsAFieldAndTheWheelTurnsBothWays()
    {
        using var test = new DrawnWorld();
        var events = new WindowEvents(test.Window);
        var box = test.AddRect(600, 200);
        box.Fill(Color.White).BlocksPointer = true;
        var field = box.Add(new TextInput(box.AddChild("Value").Label("", 50)));
        var notches = 0f;
        // Scroll is added up at each step, as the notches may be spread over several frames.
        test.Stepped += () => notches += test.World.Pointer.Scroll;

        test.Display.Xdotool("windowfocus", "--sync", test.Display.Window);
        test.Display.Click(test.PixelOf(box));
        // The caret shows that the field takes input, and keys sent earlier could be lost.
        DeliverUntil(() => test.Shows("|"));
        // BackSpace removes the x, which leaves 12. Left and Return must change nothing: had Left
        // moved the caret, the last key would give 1A2 and not 12A.
        test.Display.Xdotool("key", "1", "2", "x", "BackSpace", "Left", "Return", "shift+a");
        DeliverUntil(() => field.Value == "12A");

        // X reports the wheel as buttons, 4 for up and 5 for down. Two up give 2, and three down
        // then lead to 2 - 3 = -1.
        test.Display.Xdotool("click", "--repeat", "2", "4");
        DeliverUntil(() => notches == 2);
        test.Display.Xdotool("click", "--repeat", "3", "5");
        DeliverUntil(() => notches == -1);

        void DeliverUntil(Func<bool> condition) => Poll.Until(() =>
        {
            events.DeliverTo(test.World);
            test.Step();
            return condition();
        });
    }

    [WindowFact]
    public unsafe void AFingerClicksWhatItTouchesAndLeavesNothingHovered()
    {
        using var test = new DrawnWorld();
        var events = new WindowEvents(test.Window);
        var box = test.Root.AddCanvas("Canvas", 0).AddChild("Field").Place(Anchor.TopLeft, 200, -200, 100, 100);
        box.Fill(Color.White).BlocksPointer = true;
        box.Add(new TextInput(box.AddChild("Value").Label("", 50)));
        test.Step();

        foreach (var type in new[] { SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP })
        {
            // The display has no touch screen, so this is what SDL makes of a finger.
            var touch = new SDL_Event
            {
                button = new() { type = type, which = SDL3.SDL_TOUCH_MOUSEID, button = 1, x = 100, y = 100 },
            };
            Assert.True(SDL3.SDL_PushEvent(&touch));
        }

        // Press and release arrive in the same delivery, so a click has to be recognised even when
        // both fall into one frame.
        events.DeliverTo(test.World);
        test.Step(3);

        Assert.True(test.Shows("|"), "The field has no caret.");
        // The touch was on the box, so finding nothing under the pointer shows that it did not
        // stay where the finger was lifted.
        Assert.Null(test.World.Ui.Pick(test.World.Pointer.Position));
    }
}
