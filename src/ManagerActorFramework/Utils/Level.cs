namespace ManagerActorFramework.Utils;

/// <summary>One row of a level table.</summary>
public sealed record Level(Template levelTemplate)
{
    /// <summary>Creates one instance of the level in the scene.</summary>
    public SceneObject InitiliazeLevel() => World.Current.Scenes.Spawn(levelTemplate);
}
