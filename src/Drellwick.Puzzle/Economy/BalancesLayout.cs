using Drellwick.UiKit;

namespace Drellwick.Puzzle.Economy;

/// <summary>The two balances, and the icon and the label that won coins fly to.</summary>
public sealed record Balances(CoinsController Coins, TicketsController Tickets, SceneObject CoinIcon, Text CoinLabel);

/// <summary>The two pills at the top left. They stay bright over every popup's dimmer.</summary>
public static class BalancesLayout
{
    public static Balances Build(SceneObject scene)
    {
        var canvas = scene.AddCanvas("Balances", Depths.Balances);
        var coins = AddPill(canvas, "Coins", Art.Coin, iconSize: 100, left: 60, width: 248);
        var tickets = AddPill(canvas, "Tickets", Art.Ticket, iconSize: 116, left: 372, width: 200);
        return new Balances(
            canvas.Add(new CoinsController(coins.Label)),
            canvas.Add(new TicketsController(tickets.Label)),
            coins.Icon,
            coins.Label);
    }

    private static (SceneObject Icon, Text Label) AddPill(
        SceneObject canvas, string name, Sprite sprite, float iconSize, float left, float width)
    {
        var pill = canvas.AddChild(name).Place(Anchor.TopLeft, left + (width / 2), -90, width, 84);
        pill.Fill(Palette.Ink.WithAlpha(0.45f), Panels.FullyRound);
        var icon = pill.AddChild("Icon").Place(Anchor.Left, 20, 0, iconSize, iconSize).Picture(sprite).Object;
        return (icon, pill.AddChild("Count").Inset(left: 78, right: 22).Label("0", 48, Color.White));
    }
}
