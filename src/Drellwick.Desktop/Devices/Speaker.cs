/*
 * Plays sound clips through SDL. Play takes the clip's samples, read from disk at first use and
 * then kept, and queues them whole on a new stream in the format of the file. The streams belong
 * to _voices and outlive their sounds, until TakeVoice needs the room or Dispose destroys them.
 */
using SDL;
using static SDL.SDL3;

namespace Drellwick.Desktop.Devices;

/// <summary>Plays each sound on a stream of its own, which the device mixes. Without a device it is silent.</summary>
internal sealed unsafe class Speaker : ISpeaker, IDisposable
{
    private const int VoiceCount = 12;

    private readonly string _folder;
    private readonly SDL_AudioDeviceID _device;
    /// <summary>
    /// Null stands for a file that could not be read, so it is tried, and warned of, only once.
    /// </summary>
    private readonly Dictionary<SoundClip, Wave?> _waves = [];

    /// <summary>The streams, with the one that began to play longest ago in front.</summary>
    private readonly List<nint> _voices = [];

    public Speaker(string contentDirectory)
    {
        _folder = Path.Combine(contentDirectory, "sounds");
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        }

        // Zero covers both failures: the audio subsystem did not start, or no device opened.
        if (_device == 0)
        {
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        }
    }

    public void Play(SoundClip clip, float volume)
    {
        if (_device == 0 || WaveOf(clip) is not { } wave)
        {
            return;
        }

        var format = wave.Format;
        var voice = TakeVoice(&format);
        SDL_SetAudioStreamGain(voice, volume);
        fixed (byte* samples = wave.Samples)
        {
            SDL_PutAudioStreamData(voice, (nint)samples, wave.Samples.Length);
        }

        // Says that no more will come, so the stream releases what it holds back for conversion
        // and can run down to zero, which TakeVoice takes as ended.
        SDL_FlushAudioStream(voice);
    }

    public void Dispose()
    {
        // The streams go first, while the subsystem they belong to is still up.
        _voices.ForEach(voice => SDL_DestroyAudioStream((SDL_AudioStream*)voice));
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>A new stream, in place of one that has ended or, when all are busy, of the oldest.</summary>
    private SDL_AudioStream* TakeVoice(SDL_AudioSpec* format)
    {
        if (_voices.Count == VoiceCount)
        {
            var ended = _voices.FindIndex(each => SDL_GetAudioStreamAvailable((SDL_AudioStream*)each) <= 0);
            // FindIndex gives -1 when all twelve still hold data, which becomes 0, the oldest. If
            // the one at 5 has ended, that one goes instead. New streams are added at the back, so
            // the order by age holds.
            var place = Math.Max(0, ended);
            SDL_DestroyAudioStream((SDL_AudioStream*)_voices[place]);
            _voices.RemoveAt(place);
        }

        var voice = SDL_CreateAudioStream(format, format);
        SDL_BindAudioStream(_device, voice);
        _voices.Add((nint)voice);
        return voice;
    }

    private Wave? WaveOf(SoundClip clip)
    {
        if (!_waves.TryGetValue(clip, out var wave))
        {
            _waves[clip] = wave = Read(Path.Combine(_folder, clip.Name + ".wav"));
        }

        return wave;
    }

    private static Wave? Read(string path)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        if (!SDL_LoadWAV(path, &format, &samples, &length))
        {
            Log.Warning($"The sound {path} cannot be read: {SDL_GetError()}");
            return null;
        }

        // Copied into managed memory, so that SDL's buffer can be freed at once and the wave needs
        // no disposal.
        var wave = new Wave(format, new ReadOnlySpan<byte>(samples, (int)length).ToArray());
        SDL_free(samples);
        return wave;
    }

    private sealed record Wave(SDL_AudioSpec Format, byte[] Samples);
}
