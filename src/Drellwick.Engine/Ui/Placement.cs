namespace Drellwick.Engine.Ui;

/// <summary>Where a rectangle lies on the canvas. Drawing and picking both go by this.</summary>
/// <param name="ToCanvas">Takes the rectangle's own points, centred on the origin with y up, to the canvas.</param>
public readonly record struct Placement(Matrix3x2 ToCanvas, Vector2 Size)
{
    private static readonly Placement Column =
        new(Matrix3x2.CreateTranslation(Screen.CanvasSize / 2), Screen.CanvasSize);

    public Vector2 Center => ToCanvas.Translation;

    public static Placement Of(SceneObject? target) => target is null ? Column : Of(target.Parent).OfChild(target);

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal)
        && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(canvasPoint, toLocal)), Size / 2);

    internal Placement OfChild(SceneObject child)
    {
        var rect = child.Get<UiRect>();
        if (rect is { CoversWindow: true })
        {
            return Column with { Size = World.Current.Screen.SizeOnCanvas };
        }

        var (min, max) = rect is null ? (Vector2.Zero, Vector2.One) : (rect.AnchorMin, rect.AnchorMax);
        var transform = child.Transform;
        var roll = 2 * MathF.Atan2(transform.LocalRotation.Z, transform.LocalRotation.W);
        var local = Matrix3x2.CreateScale(transform.LocalScale.AsVector2()) * Matrix3x2.CreateRotation(roll);
        local.Translation = (Size * (((min + max) / 2) - Anchor.Center)) + transform.LocalPosition.AsVector2();
        return new Placement(local * ToCanvas, (Size * (max - min)) + (rect?.Size ?? Vector2.Zero));
    }
}
