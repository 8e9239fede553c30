using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Drellwick.Desktop.Devices;
using static SDL.SDL3;

namespace Drellwick.Desktop.Tests;

public sealed class DeviceTests : IDisposable
{
    private const int SampleRate = 44_100;

    private readonly TempFolder _folder = new();
    private readonly LogWatch _logged = new();

    [Fact]
    public void SoundsMixEachAtItsVolumeAndAMissingOneWarnsOnce()
    {
        WriteSteadySound("low", level: 4000);
        WriteSteadySound("high", level: 16_000);
        using var speaker = OpenSpeaker(driver: "disk");

        // More than there are voices, so that the last two have to take the place of others.
        for (var i = 0; i < 20; i++)
        {
            speaker.Play(new SoundClip("low"), volume: 0);
            speaker.Play(new SoundClip("missing"), volume: 1);
        }

        speaker.Play(new SoundClip("low"), volume: 1);
        speaker.Play(new SoundClip("high"), volume: 0.5f);

        // Only the last two sounds are audible: 4000 × 1 + 16,000 × 0.5 = 12,000, give or take 10
        // for rounding. Finding that value shows that both were mixed at once.
        Poll.Until(() => MemoryMarshal.Cast<byte, short>(ReadOutput()).ContainsAnyInRange<short>(11_990, 12_010));
        Assert.Contains("missing", Assert.Single(_logged.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutDevicesSoundsAndImpactsDoNothing()
    {
        using var speaker = OpenSpeaker(driver: "none");
        speaker.Play(new SoundClip("missing"), volume: 1);
        var rumble = new GamepadRumble();
        rumble.Impact(ImpactStrength.Light);
        rumble.Initialize();
        rumble.Impact(ImpactStrength.Heavy);

        // The single entry also shows that neither the missing clip nor an impact before or after
        // Initialize logs anything.
        Assert.Contains("no sound device", Assert.Single(_logged.Entries).Message, StringComparison.Ordinal);
    }

    [WindowFact]
    [SupportedOSPlatform("linux")]
    public void ALinkReachesTheOpenerAsOneArgumentOrIsReportedAsNotOpened()
    {
        const string Link = "https://example.com/?a=$(id);b='1'&c=*";
        var (path, opener) = (Environment.GetEnvironmentVariable("PATH"), _folder.File("xdg-open"));
        var received = _folder.File("received");
        Environment.SetEnvironmentVariable("PATH", _folder.Path);
        try
        {
            // PATH now holds only the temporary folder, which has no xdg-open yet, so the opener
            // can't be found.
            Assert.False(new SystemBrowser().TryOpen(new Uri(Link)));

            // The script records its argument count and first argument, so a link that a shell had
            // split or expanded would show up.
            File.WriteAllText(opener, $"#!/bin/sh\necho \"$# $1\" > '{received}'\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            Assert.True(new SystemBrowser().TryOpen(new Uri(Link)));
            // The shell creates the file before it writes to it, so wait for the closing newline
            // as well.
            Poll.Until(() => File.Exists(received) && File.ReadAllText(received).EndsWith('\n'));
            Assert.Equal($"1 {Link}\n", File.ReadAllText(received));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }

    [Theory]
    [InlineData("tr_TR", "TR")]
    [InlineData("en,de_AT", "AT")]
    [InlineData("es_419", "")]
    public void TheRegionIsThatOfTheFirstLocaleThatNamesOne(string locales, string region)
    {
        SDL_SetHint(SDL_HINT_PREFERRED_LOCALES, locales);
        Assert.Equal(region, Locale.RegionCode());
    }

    public void Dispose()
    {
        SDL_Quit();
        _logged.Dispose();
        _folder.Dispose();
    }

    private Speaker OpenSpeaker(string driver)
    {
        // Override priority wins over an audio driver set in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "S16");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, _folder.File("output.raw"));
        return new Speaker(_folder.Path);
    }

    private byte[] ReadOutput()
    {
        // The speaker may still have the file open for writing, so sharing must allow that.
        using var file = File.Open(_folder.File("output.raw"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new BinaryReader(file).ReadBytes((int)file.Length);
    }

    /// <summary>Ten seconds of one value, in the format of the shipped sounds, whose header it borrows.</summary>
    private void WriteSteadySound(string name, short level)
    {
        var samples = MemoryMarshal.AsBytes(Enumerable.Repeat(level, 10 * SampleRate).ToArray().AsSpan());
        var header = File.ReadAllBytes(Path.Combine(Repository.Content, "sounds", "click.wav"))[..44];
        // A 44-byte WAV header stores the data length at 40, and at 4 that length plus the 36
        // header bytes that follow.
        BitConverter.TryWriteBytes(header.AsSpan(4), samples.Length + 36);
        BitConverter.TryWriteBytes(header.AsSpan(40), samples.Length);
        Directory.CreateDirectory(_folder.File("sounds"));
        File.WriteAllBytes(_folder.File($"sounds/{name}.wav"), [.. header, .. samples]);
    }
}
