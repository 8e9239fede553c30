namespace Drellwick.Engine.Visuals;

/// <summary>What there is to see in 3D right now. Visual components put themselves here while they are on.</summary>
public sealed class Stage
{
    public Camera? Camera { get; internal set; }

    public Backdrop? Backdrop { get; internal set; }

    public Roster<MeshRenderer> Meshes { get; } = new();

    public Roster<SpriteRenderer> Sprites { get; } = new();

    public Roster<ParticleEmitter> Emitters { get; } = new();
}
