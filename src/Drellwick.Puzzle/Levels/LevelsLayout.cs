using Drellwick.Puzzle.Tutorial;
using Drellwick.UiKit;
using ManagerActorFramework.Utils;

namespace Drellwick.Puzzle.Levels;

/// <summary>Builds the stage that every level plays on, and the manager with its table of levels.</summary>
public static class LevelsLayout
{
    private const int ScatterPoints = 48;
    private const float ScatterRadius = 17;
    private const float ScatterDepth = 9;

    /// <summary>The turn between one scatter point and the next that never brings two into line.</summary>
    private const float GoldenAngle = 2.39996f;

    public static LevelManager Build(SceneObject scene)
    {
        scene.AddChild("Camera").Add(new Camera()).Transform.LocalPosition = LevelManager.CameraHome;
        var background = scene.AddChild("Background").Add(new Backdrop(Palette.Sky));
        var plans = LevelFile.ReadAll(Path.Combine(World.Current.Options.ContentDirectory, "levels"));
        return scene.AddChild("LevelManager").Add(
            new LevelManager([.. plans.Select(plan => new Level(() => LevelTemplate.Build(plan)))])
            {
                RandomPositions = AddScatterPoints(scene.AddChild("ScatterPoints")),
                background = background,
                normalMat = Palette.Sky,
                bonusMat = Palette.BonusSky,
                pnl_tutorial = TutorialLayout.Build(scene),
            });
    }

    /// <summary>A deep ring around the view, so that the pieces come in from all sides.</summary>
    private static Transform[] AddScatterPoints(SceneObject parent) =>
    [
        .. Enumerable.Range(0, ScatterPoints).Select(index =>
        {
            var (sin, cos) = MathF.SinCos(index * GoldenAngle);
            var point = parent.AddChild("Point").Transform;
            point.LocalPosition = new(cos * ScatterRadius, sin * ScatterRadius, ScatterDepth * index / ScatterPoints);
            return point;
        }),
    ];
}
