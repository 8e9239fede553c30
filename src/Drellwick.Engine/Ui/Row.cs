namespace Drellwick.Engine.Ui;

/// <summary>
/// Lines its active children up from left to right, about its own centre. Each needs a fixed size and the centre
/// anchor.
/// </summary>
public sealed class Row(float spacing) : Component
{
    protected override void WhenEnabled() => Arrange();

    protected override void AfterFrame() => Arrange();

    private void Arrange()
    {
        var children = Object.Children;
        var length = -spacing;
        for (var i = 0; i < children.Count; i++)
        {
            length += RoomFor(children[i]);
        }

        var edge = -length / 2;
        for (var i = 0; i < children.Count; i++)
        {
            var room = RoomFor(children[i]);
            children[i].Transform.LocalPosition = Vector3.UnitX * (edge + ((room - spacing) / 2));
            edge += room;
        }
    }

    private float RoomFor(SceneObject child) =>
        child is { IsActiveSelf: true, IsGoing: false } ? spacing + child.Rect().Size.X : 0;
}
