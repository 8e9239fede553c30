namespace Drellwick.Engine.Tweening;

/// <summary>The tweens that objects and components need most.</summary>
public static class Tweens
{
    private const string Place = "place";
    private const string Colour = "colour";

    /// <summary>Moves an object to a position in the world.</summary>
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) => Tween.Of(
        target, Place, () => target.Transform.Position, value => target.Transform.Position = value,
        position, seconds, Vector3.Lerp);

    /// <summary>Moves an object within its parent, which may itself move meanwhile.</summary>
    public static Tween MoveLocallyTo(this SceneObject target, Vector3 position, float seconds) => Tween.Of(
        target, Place, () => target.Transform.LocalPosition, value => target.Transform.LocalPosition = value,
        position, seconds, Vector3.Lerp);

    /// <summary>Turns an object the short way to Euler angles in the world.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 degrees, float seconds) => Tween.Of(
        target, "rotation", () => target.Transform.Rotation, value => target.Transform.Rotation = value,
        Euler.ToRotation(degrees), seconds, Quaternion.Slerp);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => Tween.Of(
        target, "scale", () => target.Transform.LocalScale, value => target.Transform.LocalScale = value,
        new Vector3(scale), seconds, Vector3.Lerp);

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) =>
        Tween.Of(target, "alpha", () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic target, float alpha, float seconds) => Tween.Of(
        target, Colour, () => target.Color.A, value => target.Color = target.Color.WithAlpha(value), alpha, seconds);

    public static Tween TintTo(this MeshRenderer target, Color color, float seconds) => Tween.Of(
        target, Colour, () =>
            target.Material.Color, value => target.Material.Color = value, color, seconds, Color.Lerp);
}
