/*
 * Holds the fixed list of tips that the ads are made from. AdStock picks from All by position, so
 * the order here is the order in which a format shows them. A banner uses only Line, while a
 * native card shows the picture, Title and Line in the colours of Tone.
 */
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Ads;

/// <summary>What a house ad says.</summary>
/// <param name="Line">The whole tip in a few words, for the small formats.</param>
internal sealed record Tip(Sprite Picture, Tone Tone, string Title, string Body, string Line)
{
    /// <summary>
    /// The list must not be empty, since AdStock takes a remainder by its Count. With five tips,
    /// position 5 gives 5 % 5 = 0, the first tip again.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(
            Art.TipDrag, Palette.Blue, "Look around",
            "Drag anywhere to turn the board. The cube you need is often hiding at the back.",
            "Stuck? Drag to look behind the board."),
        new(
            Art.TipBomb, Palette.Pink, "Make some room",
            "Tap a bomb to clear the pieces around it. It never costs you a move.",
            "A bomb never costs you a move."),
        new(
            Art.TipDouble, Palette.Violet, "Clear a whole row",
            "A double arrow flies straight across the board and takes everything in its line along.",
            "A double arrow clears its whole line."),
        new(
            Art.Moves, Palette.Green, "Look before you tap",
            "A cube that bumps into another still uses up a move. Work from the outside in.",
            "Short of moves? Work from the outside in."),
        new(
            Art.Tickets, Palette.Blue, "Skip the wait",
            "A ticket multiplies your reward, or skips a step of a quest, without a video.",
            "A ticket multiplies a reward at once."),
    ];
}
