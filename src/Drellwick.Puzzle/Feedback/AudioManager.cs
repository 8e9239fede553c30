namespace Drellwick.Puzzle.Feedback;

/// <summary>Plays the game's sounds from a table. They sound from the camera, and so equally in both ears.</summary>
public sealed class AudioManager(SoundEntity[] soundTracks) : Component
{
    private static AudioManager? _instance;

    private readonly SoundEntity[] _soundTracks = soundTracks;
    private readonly HashSet<SoundType> _reportedMissing = [];

    static AudioManager() => StaticState.ResetWithWorld(() => _instance = null);

    public static AudioManager Instance => _instance ?? throw new InvalidOperationException("There is no AudioManager.");

    public bool isSoundsOn { get; set; } = true;

    public void SetActiveSounds(bool isActive) => isSoundsOn = isActive;

    public void PlaySound(SoundType soundType)
    {
        if (!isSoundsOn)
        {
            return;
        }

        if (Array.Find(_soundTracks, row => row.SoundType == soundType) is { } track)
        {
            World.Options.Speaker.Play(track.Sound, track.Volume);
        }
        else if (_reportedMissing.Add(soundType))
        {
            Log.Warning($"There is no sound for {soundType}.");
        }
    }

    protected override void WhenCreated()
    {
        if (_instance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.KeepAcrossScenes();
    }
}
