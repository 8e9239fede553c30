namespace Drellwick.Puzzle.Feedback;

/// <summary>One row of the table of sounds.</summary>
public sealed class SoundEntity(SoundType _soundType, float _volume, SoundClip _sound)
{
    public SoundType SoundType => _soundType;

    public float Volume => _volume;

    public SoundClip Sound => _sound;
}
