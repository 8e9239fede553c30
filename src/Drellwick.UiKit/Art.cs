/*
 * Gives each picture one shared sprite, made once from its name, so that builders such as those in
 * Buttons and Labels can take a field instead of spelling the name. The name is plain text that
 * the compiler cannot check, so a misspelt one still compiles. It is the field's words in lower
 * case joined by hyphens, with a number as a word of its own: Candy1 is "candy-1" and
 * PackClearPath is "pack-clear-path".
 */
namespace Drellwick.UiKit;

/// <summary>The pictures in <c>content/art</c>.</summary>
public static class Art
{
    public static readonly Sprite Awning = new("awning");
    public static readonly Sprite Bowl = new("bowl");
    public static readonly Sprite Candy1 = new("candy-1");
    public static readonly Sprite Candy2 = new("candy-2");
    public static readonly Sprite Candy3 = new("candy-3");
    /// <summary>
    /// Panels.AddDialog puts this on the corner button, so a change here shows on each dialog that
    /// it builds.
    /// </summary>
    public static readonly Sprite Close = new("close");
    /// <summary>
    /// Labels.Label sets this as the inline sprite of the texts it makes, headings and paragraphs
    /// included, since both go through it.
    /// </summary>
    public static readonly Sprite Coin = new("coin");
    public static readonly Sprite Drag = new("drag");
    public static readonly Sprite Gear = new("gear");
    public static readonly Sprite Gift = new("gift");
    public static readonly Sprite Glow = new("glow");
    public static readonly Sprite Hand = new("hand");
    public static readonly Sprite Lock = new("lock");
    public static readonly Sprite LogoCubes = new("logo-cubes");
    public static readonly Sprite MarkArrow = new("mark-arrow");
    public static readonly Sprite MarkCross = new("mark-cross");
    public static readonly Sprite MarkDot = new("mark-dot");
    public static readonly Sprite MarkDouble = new("mark-double");
    public static readonly Sprite Moves = new("moves");
    public static readonly Sprite NoAds = new("no-ads");
    public static readonly Sprite Offline = new("offline");
    public static readonly Sprite PackClearPath = new("pack-clear-path");
    public static readonly Sprite Play = new("play");
    public static readonly Sprite Pointer = new("pointer");
    public static readonly Sprite Quests = new("quests");
    public static readonly Sprite Rays = new("rays");
    public static readonly Sprite Restart = new("restart");
    public static readonly Sprite SadCube = new("sad-cube");
    public static readonly Sprite Shop = new("shop");
    public static readonly Sprite Sound = new("sound");
    public static readonly Sprite Sparkle = new("sparkle");
    public static readonly Sprite Star = new("star");
    public static readonly Sprite Ticket = new("ticket");
    public static readonly Sprite Tickets = new("tickets");
    public static readonly Sprite TipBomb = new("tip-bomb");
    public static readonly Sprite TipDouble = new("tip-double");
    public static readonly Sprite TipDrag = new("tip-drag");
    public static readonly Sprite Trophy = new("trophy");
    public static readonly Sprite Video = new("video");
}
