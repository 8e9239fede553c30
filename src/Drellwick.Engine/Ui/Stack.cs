namespace Drellwick.Engine.Ui;

public enum StackAxis
{
    LeftToRight,
    TopToBottom,
}

/// <summary>Lines its active children up about its own centre. Each needs a fixed size and the centre anchor.</summary>
public sealed class Stack(StackAxis axis, float spacing) : Component
{
    /// <summary>Done after every frame; call it to know the places sooner.</summary>
    public void Arrange()
    {
        var children = Object.Children;
        var length = -spacing;
        for (var i = 0; i < children.Count; i++)
        {
            length += RoomFor(children[i]);
        }

        var direction = axis == StackAxis.LeftToRight ? Vector3.UnitX : -Vector3.UnitY;
        var edge = -length / 2;
        for (var i = 0; i < children.Count; i++)
        {
            var room = RoomFor(children[i]);
            children[i].Transform.LocalPosition = direction * (edge + ((room - spacing) / 2));
            edge += room;
        }
    }

    protected override void WhenEnabled() => Arrange();

    protected override void AfterFrame() => Arrange();

    private float RoomFor(SceneObject child) => child is { IsActiveSelf: true, IsGoing: false }
        ? spacing + (axis == StackAxis.LeftToRight ? child.Rect().Size.X : child.Rect().Size.Y)
        : 0;
}
