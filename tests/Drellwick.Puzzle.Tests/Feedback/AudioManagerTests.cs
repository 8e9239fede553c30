/*
 * Checks the sound table behind AudioManager, first as shipped and then with rows made up for the
 * test. The test devices record the names of played clips, so no audio output is needed.
 */
using Drellwick.Puzzle.Feedback;

namespace Drellwick.Puzzle.Tests.Feedback;

public class AudioManagerTests
{
    [Fact]
    public void EverySoundTypeHasAShippedClipOfItsOwn()
    {
        using var test = TestWorld.Start(new Scene("Feedback", FeedbackLayout.Build));

        // Playing each type once must give exactly the names of the shipped files, so a missing,
        // shared or unused clip fails.
        Array.ForEach(Enum.GetValues<SoundType>(), AudioManager.Instance.PlaySound);

        var shipped = Directory.GetFiles(Path.Combine(Repository.Content, "sounds"), "*.wav");
        Assert.Equal(shipped.Select(Path.GetFileNameWithoutExtension).Order(), test.Devices.Sounds.Order());
    }

    [Fact]
    public void TheFirstRowPlaysAMissingRowWarnsOnceAndTheSwitchSilencesAll()
    {
        using var test = TestWorld.Start();
        var audio = test.Root.AddChild("Audio").Add(new AudioManager(
            [new(SoundType.WinLevel, 1, new SoundClip("first")), new(SoundType.WinLevel, 1, new SoundClip("second"))]));

        // Confetti has no row and is asked for twice, yet one warning is expected. LoseLevel has
        // none either, but once sounds are off it adds no warning.
        Array.ForEach([SoundType.WinLevel, SoundType.Confetti, SoundType.Confetti], audio.PlaySound);
        audio.SetActiveSounds(false);
        Array.ForEach([SoundType.WinLevel, SoundType.LoseLevel], audio.PlaySound);

        Assert.Equal(["first"], test.Devices.Sounds);
        Assert.Contains("Confetti", Assert.Single(test.Logged.Warnings));
    }
}
