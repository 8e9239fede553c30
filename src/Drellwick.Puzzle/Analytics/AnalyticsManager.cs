/*
 * Passes level progress, button clicks and sound and vibration settings to the game-analytics
 * service, which OnBegin initializes. The level methods share SendProgression, and the others send
 * design events whose value is the last part of a colon-separated name.
 */
using Drellwick.Services.Analytics;
using ManagerActorFramework;

namespace Drellwick.Puzzle.Analytics;

/// <summary>Sends the game-analytics events. Its level numbers count from 1.</summary>
public sealed class AnalyticsManager : Manager<AnalyticsManager>
{
    private static IGameAnalytics Service => World.Services.Get<IGameAnalytics>();

    public void StartLevel(int level) => SendProgression(ProgressionStatus.Start, level);

    public void CompletedLevel(int level) => SendProgression(ProgressionStatus.Complete, level);

    public void FailLevel(int level) => SendProgression(ProgressionStatus.Fail, level);

    public void BtnClickEvent(string buttonName) => Service.SendDesignEvent($"Button:Clicked:{buttonName}");

    /// <summary>
    /// A bool is written with a capital, so the name ends in True or False, as in
    /// Sound:Status:True.
    /// </summary>
    public void SoundStatus(bool soundStatus) => Service.SendDesignEvent($"Sound:Status:{soundStatus}");

    public void VibrationStatus(bool vibrationStatus) => Service.SendDesignEvent($"Vibrate:Status:{vibrationStatus}");

    protected override void OnBegin() => Service.Initialize();

    /// <summary>
    /// Level 7 is sent as Level7, with the same digits in every locale.
    /// </summary>
    private static void SendProgression(ProgressionStatus status, int level) =>
        Service.SendProgression(status, FormattableString.Invariant($"Level{level}"));
}
