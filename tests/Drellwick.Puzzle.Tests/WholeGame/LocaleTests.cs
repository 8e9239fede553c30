/*
 * Plays one scripted session twice, under the invariant culture and under another, and requires
 * both to leave the same texts, events, links and stored values. PlayIn switches the culture
 * around Play, which gathers everything into one ordered list, so even a changed order counts as a
 * difference.
 */
using System.Globalization;
using Drellwick.Puzzle.Shop;
using Drellwick.Puzzle.Tests.Screens;
using Drellwick.Puzzle.Tests.Shop;

namespace Drellwick.Puzzle.Tests.WholeGame;

public class LocaleTests
{
    /// <summary>The events that show that the road was really travelled.</summary>
    private static readonly HashSet<string> Landmarks =
        ["iap_purchased_successfully", "rv_shown", "ad_revenue", "quest_completed", "external_offer_reward_granted"];

    [Theory]
    [InlineData("tr-TR", "1,5 Lİ")]
    [InlineData("de-DE", "1,5 LI")]
    public void TheGameShowsStoresAndSendsTheSameInAnyLocale(string locale, string itsHabits)
    {
        var culture = CultureInfo.GetCultureInfo(locale);
        // Makes sure that the culture really has its own habits here: a decimal comma, and in
        // Turkish a dotted capital for i. Were culture data missing, the comparison below would
        // pass without testing anything.
        Assert.Equal(itsHabits, string.Create(culture, $"{1.5} li").ToUpper(culture));

        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(culture));
    }

    private static List<string> PlayIn(CultureInfo culture)
    {
        // The culture outlives this method, so it is put back even if the session fails, or later
        // code would run under it.
        var usual = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            return Play();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = usual;
        }
    }

    /// <summary>A purchase, a quest, a video, an offer and a monkey's ramble; returns all that they left.</summary>
    private static List<string> Play()
    {
        using var game = TestGame.Start(new GameSetup { Level = 10, Coins = 1999, Offers = true });
        List<string> seen = [];
        Press("QuestsButton", "SKIP 0/1", "AdProceed", "COLLECT", "Get only", "Close");
        game.AskFor(Pack.ClearPath);
        Press("StoreBuy");
        game.World.Presence.OpenLink("https://example.com/fluent/survey");
        game.Restart();
        Press("Claim", "Play");
        game.WinAndCollect();
        Assert.Equal(62, game.Tickets);

        // The fixed seed gives both sessions the same choices, so any difference must come from
        // the culture and not from chance.
        var monkey = new Monkey(game, new Random(1));
        for (var act = 0; act < 300; act++)
        {
            monkey.DoAnything();
            seen.AddRange(game.Texts());
        }

        // Two sessions that got stuck at the same early point would also be equal, so the
        // purchase, video, quest and offer must have left their events.
        Assert.Superset(Landmarks, game.Events.Select(sent => sent.Name).ToHashSet());
        return
        [
            .. seen,
            .. File.ReadLines(game.Folder.File("events.jsonl")),
            .. game.Devices.OpenedLinks.Select(link => link.AbsoluteUri),
            .. game.Record.Concat(game.Data.Preferences.ReadAll()).Select(row => $"{row.Key}={row.Value}"),
        ];

        // Half a second after each press lets the screen respond before its texts are recorded, so
        // the script's screens are compared as well as its end.
        void Press(params string[] buttons) => Array.ForEach(buttons, button =>
        {
            game.Click(button);
            game.Run(0.5f);
            seen.AddRange(game.Texts());
        });
    }
}
