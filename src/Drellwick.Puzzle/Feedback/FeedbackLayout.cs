/*
 * Adds the audio and the vibration manager to a scene, each on its own object.
 */
namespace Drellwick.Puzzle.Feedback;

public static class FeedbackLayout
{
    /// <summary>
    /// AudioManager plays the first row that matches, so a second row for the same type would never
    /// sound.
    /// </summary>
    private static readonly SoundEntity[] Sounds =
    [
        new(SoundType.CubeMoveSuccessfull, 0.8f, new SoundClip("cube-move")),
        new(SoundType.CubeMoveFailed, 0.8f, new SoundClip("cube-blocked")),
        new(SoundType.Confetti, 0.7f, new SoundClip("confetti")),
        new(SoundType.WinLevel, 0.8f, new SoundClip("win")),
        new(SoundType.LoseLevel, 0.7f, new SoundClip("lose")),
        new(SoundType.ButtonClick, 0.6f, new SoundClip("click")),
        new(SoundType.CoinsCollect, 0.7f, new SoundClip("coins")),
    ];

    public static void Build(SceneObject scene)
    {
        scene.AddChild("AudioManager").Add(new AudioManager(Sounds));
        scene.AddChild("VibrationManager").Add(new VibrationManager());
    }
}
