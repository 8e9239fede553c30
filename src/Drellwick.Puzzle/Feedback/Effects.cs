using Drellwick.UiKit;

namespace Drellwick.Puzzle.Feedback;

/// <summary>The board's particle effects. Each begins when it goes on; whoever makes one destroys it.</summary>
public static class Effects
{
    private static readonly Mesh Chunk = Shapes.Box(Vector3.One);
    private static readonly Mesh Puff = Shapes.RoundedCube(1, 0.45f);

    private static readonly ParticleStyle Debris = new()
    {
        Mesh = Chunk,
        Colors = [Color.Hex(0x5d5a7a), Color.Hex(0x8d89ad), Color.Hex(0x3d3a57)],
        Burst = 16,
        Life = (0.5f, 0.9f),
        Size = (0.2f, 0.55f),
        Speed = (3, 8),
        Push = new(0, 3, 0),
        Spread = new(0.45f),
        Gravity = 22,
        Drag = 1,
        Spin = 9,
    };

    private static readonly ParticleStyle Sparks = Debris with
    {
        Colors = [Color.White, Palette.Gold],
        Burst = 10,
        Life = (0.25f, 0.45f),
        Size = (0.1f, 0.2f),
        Speed = (9, 16),
        Drag = 4,
    };

    private static readonly ParticleStyle Fire = new()
    {
        Mesh = Puff,
        Colors = [Palette.CubeYellow, Color.Hex(0xff9a2e), Color.Hex(0xff6a3d), Palette.Paper],
        Burst = 8,
        Life = (0.3f, 0.6f),
        Size = (0.6f, 1.2f),
        Speed = (4, 10),
        Spread = new(0.2f),
        Gravity = -6,
        Drag = 6,
        Spin = 2,
    };

    private static readonly ParticleStyle Dust = Fire with
    {
        Colors = [Color.Hex(0xe4def7), Color.Hex(0xc3bbe0)],
        Burst = 7,
        Size = (0.5f, 0.9f),
        Speed = (3, 6),
    };

    private static readonly ParticleStyle Wake = new()
    {
        Mesh = Chunk,
        Colors = [Color.White, Palette.Gold, Palette.CubeYellow],
        PerSecond = 160,
        Life = (0.25f, 0.5f),
        Size = (0.18f, 0.45f),
        Speed = (0.3f, 1.5f),
        Spread = new(0.4f),
        Spin = 6,
    };

    /// <summary>A bomb, or a piece in its reach, goes up. Over within a second.</summary>
    public static Template Blast { get; } = () => Emitting("Blast", Fire, Sparks);

    /// <summary>An obstacle crumbles. Over within a second.</summary>
    public static Template ObstacleBurst { get; } = () => Emitting("ObstacleBurst", Debris, Dust);

    /// <summary>Glitter that stays behind whatever carries it, for as long as it is on.</summary>
    public static Template Trail { get; } = () => Emitting("Trail", Wake);

    /// <summary>Coins and confetti that fill the view from about six units away, until they are destroyed.</summary>
    public static Template BonusFinish { get; } = () => Confetti.Shower("BonusFinish", withCoins: true);

    /// <summary>A cube shatters. Over within half a second.</summary>
    public static Template CubeBurst(Color color) => () => Emitting("CubeBurst", Sparks, Debris with
    {
        Colors = [color, color, Color.Lerp(color, Color.White, 0.4f)],
        Life = (0.3f, 0.48f),
        Speed = (4, 10),
    });

    /// <summary>An object with an emitter for each style.</summary>
    public static SceneObject Emitting(string name, params ParticleStyle[] styles)
    {
        var effect = new SceneObject(name);
        foreach (var style in styles)
        {
            effect.Add(new ParticleEmitter(style));
        }

        return effect;
    }
}
