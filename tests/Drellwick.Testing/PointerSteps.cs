namespace Drellwick.Testing;

/// <summary>What a player does with the pointer, and what they can see and reach while they do.</summary>
public static class PointerSteps
{
    public static void TapAt(this TestWorld test, Vector2 pixel)
    {
        test.World.Pointer.ReportPress(pixel);
        test.World.Pointer.ReportRelease(pixel);
        test.Step(2);
    }

    public static void Drag(this TestWorld test, Vector2 fromPixel, Vector2 toPixel, int frames = 4)
    {
        test.World.Pointer.ReportPress(fromPixel);
        test.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            test.World.Pointer.ReportMove(Vector2.Lerp(fromPixel, toPixel, (float)frame / frames));
            test.Step();
        }

        test.World.Pointer.ReportRelease(toPixel);
        test.Step();
    }

    /// <summary>Waits until the pointer can reach a control, and clicks its middle.</summary>
    public static void Click(this TestWorld test, Control control) =>
        test.ClickWhenReachable(() => test.CanReach(control) ? control : null, control.Object.Name);

    /// <summary>
    /// Waits for a control within reach whose object has this name or whose label begins so, and clicks it.
    /// </summary>
    public static void Click(this TestWorld test, string nameOrLabel) =>
        test.ClickWhenReachable(() => test.Reachable(nameOrLabel), nameOrLabel);

    public static Control? Reachable(this TestWorld test, string nameOrLabel) => test.ControlsInReach().Find(control =>
        control.Object.Name == nameOrLabel || control.Object.Descendants(each => each.IsActive)
            .Any(each => each.Get<Text>()?.Value.StartsWith(nameOrLabel, StringComparison.Ordinal) ?? false));

    /// <summary>Every control that would answer a click on its middle.</summary>
    public static List<Control> ControlsInReach(this TestWorld test) =>
        [.. test.Items().Where(item => item.BlocksPointer).Select(item => item.Graphic.Object.GetAbove<Control>())
            .OfType<Control>().Distinct().Where(test.CanReach)];

    public static bool CanReach(this TestWorld test, Control control) =>
        control.Interactable
        && test.World.Ui.Pick(test.PixelOf(control.Object)) is { Interactable: true, Alpha: > 0 } hit
        && hit.Graphic.Object.GetAbove<Control>() == control;

    /// <summary>The middle of a piece of UI.</summary>
    public static Vector2 PixelOf(this TestWorld test, SceneObject target) =>
        test.Screen.ToPixel(Placement.Of(target).Center);

    /// <summary>Every text that is being drawn, back to front.</summary>
    public static List<string> Texts(this TestWorld test) =>
        [.. test.Items().Where(item => item.Alpha > 0).Select(item => item.Graphic)
            .OfType<Text>().Select(text => text.Value)];

    public static bool Shows(this TestWorld test, string text) => test.Texts().Contains(text);

    public static void Type(this TestWorld test, string text)
    {
        test.World.Keyboard.ReportTyped(text);
        test.Step();
    }

    private static UiItem[] Items(this TestWorld test) => test.World.Ui.LayOut().ToArray();

    private static void ClickWhenReachable(this TestWorld test, Func<Control?> find, string name)
    {
        test.RunUntil(() => find() is not null, what: $"\"{name}\" can be clicked");
        test.TapAt(test.PixelOf(find()!.Object));
    }
}
