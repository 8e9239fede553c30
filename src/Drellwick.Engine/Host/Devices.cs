namespace Drellwick.Engine.Host;

/// <summary>A shipped sound, named as its file in <c>content/sounds</c> is, without the extension.</summary>
public sealed record SoundClip(string Name);

public interface ISpeaker
{
    /// <summary>Plays a clip once, over whatever is playing already.</summary>
    void Play(SoundClip clip, float volume);
}

public enum ImpactStrength
{
    Light,
    Medium,
    Heavy,
}

public interface IHaptics
{
    /// <summary>Gets the device ready. Impacts asked for earlier are not felt.</summary>
    void Initialize();

    void Impact(ImpactStrength strength);
}

public interface IBrowser
{
    /// <summary>Hands a web address to the player's browser; false when none took it.</summary>
    bool TryOpen(Uri address);
}
