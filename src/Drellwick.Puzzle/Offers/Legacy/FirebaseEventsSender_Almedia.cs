using Drellwick.Services.Analytics;

namespace Drellwick.Puzzle.Analytics;

// The legacy promotion's events, kept beside it so that they can go when it goes.
public sealed partial class FirebaseEventsSender
{
    public void SendAlmediaPromotionTapEvent() => LogEvent("almedia_promotion_tap");

    public void SendInstallAlmediaTapEvent(int shown) =>
        LogEvent("install_almedia_tap", new EventParameter("shown", shown));

    public void SendAlmediaCheckFailedEvent(int duration) =>
        LogEvent("almedia_check_failed", new EventParameter("duration", duration));

    public void SendAlmediaRewardClaimedEvent(int duration, int amount) =>
        LogEvent("almedia_reward_claimed", new("duration", duration), new("amount", amount));
}
