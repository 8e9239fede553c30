namespace Drellwick.Puzzle.Feedback;

/// <summary>Plays the game's sounds from a table. They sound from the camera, and so equally in both ears.</summary>
public sealed class AudioManager(SoundEntity[] soundTracks) : SoleComponent<AudioManager>
{
    private readonly SoundEntity[] _soundTracks = soundTracks;
    private readonly HashSet<SoundType> _reportedMissing = [];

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
}
