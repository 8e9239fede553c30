namespace Drellwick.Testing;

/// <summary>How much a world holds, hidden things included. None of it may grow from one round to the next.</summary>
public sealed record Census(int Objects, int Tweens, int Routines, int Bodies)
{
    public static Census Of(World world)
    {
        var objects = world.Scenes.Root.Descendants().ToList();
        var bones = objects.Sum(each => each.Get<SoftBody>()?.Bones.Count ?? 0);
        return new Census(objects.Count, world.Tweens.Count, world.Routines.Count, world.Physics.Count + bones);
    }
}
