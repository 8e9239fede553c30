namespace Drellwick.Testing;

/// <summary>Stands in for everything that the window gives a world, and remembers what was asked of it.</summary>
public sealed class TestDevices : ISpeaker, IHaptics, IBrowser, IPreferenceStore
{
    private readonly Dictionary<string, string> _preferences = [];
    private bool _hapticsReady;

    /// <summary>The names of the clips played, in order.</summary>
    public List<string> Sounds { get; } = [];

    public List<ImpactStrength> Impacts { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public bool HasBrowser { get; set; } = true;

    void ISpeaker.Play(SoundClip clip, float volume) => Sounds.Add(clip.Name);

    void IHaptics.Initialize() => _hapticsReady = true;

    void IHaptics.Impact(ImpactStrength strength)
    {
        if (_hapticsReady)
        {
            Impacts.Add(strength);
        }
    }

    bool IBrowser.TryOpen(Uri address)
    {
        if (HasBrowser)
        {
            OpenedLinks.Add(address);
        }

        return HasBrowser;
    }

    IReadOnlyDictionary<string, string> IPreferenceStore.ReadAll() => _preferences;

    void IPreferenceStore.Write(string key, string value) => _preferences[key] = value;
}
