using Drellwick.UiKit;

namespace Drellwick.Puzzle.Feedback;

/// <summary>The confetti of a finished level, sized for a camera about six units in front of it.</summary>
public static class Confetti
{
    private static readonly ParticleStyle Paper = new()
    {
        Mesh = Shapes.Box(new(1, 0.55f, 0.08f)),
        Colors = [.. Palette.Cubes, Palette.Gold, Color.White],
        Life = (3, 5),
        Size = (0.1f, 0.17f),
        Gravity = 3.4f,
        Drag = 2,
        Spin = 7,
    };

    private static readonly ParticleStyle Coins = Paper with
    {
        Mesh = Shapes.Lathe([new(0, -0.08f), new(0.46f, -0.08f), new(0.5f, 0), new(0.46f, 0.08f), new(0, 0.08f)], 10),
        Colors = [Palette.Gold, Palette.CubeYellow],
        Life = (1.8f, 2.4f),
        Size = (0.3f, 0.42f),
        Gravity = 7,
        Drag = 0.5f,
    };

    /// <summary>Two cannons go off from the sides, and a light fall from above keeps on after them.</summary>
    public static SceneObject Shower(string name, bool withCoins = false)
    {
        var shower = new SceneObject(name);
        foreach (var side in (int[])[-1, 1])
        {
            Add("Cannon", new(side * 2.9f, -2, 0.6f), Paper with
            {
                Burst = 70,
                Speed = (0.5f, 5),
                Push = new(side * -4.6f, 11, 0),
            });
        }

        Add("Fall", new(0, 4.8f, 1.6f), Paper with { PerSecond = 12, Speed = (0, 1.5f), Spread = new(2.8f, 0, 0.4f) });
        if (withCoins)
        {
            Add("Coins", new(0, -4.4f, 0.6f), Coins with { Burst = 45, Speed = (0.5f, 3.2f), Push = new(0, 11.5f, 0) });
        }

        return shower;

        void Add(string part, Vector3 position, ParticleStyle style) =>
            shower.AddChild(Effects.Emitting(part, style)).Transform.LocalPosition = position;
    }
}
