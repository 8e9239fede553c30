/*
 * Wraps the log into _wrapped, one entry per visible row, and copies the part in view into the
 * fixed text rows. New lines and the wheel both go through ScrollTo, which keeps the texts and the
 * scrollbar thumb in step.
 */
namespace Drellwick.Puzzle.Offers.Harness;

/// <summary>Shows a long log through a few fixed rows of text, and scrolls while the wheel turns over it.</summary>
internal sealed class LogView(Text[] rows, int lettersPerRow, UiRect thumb) : Component
{
    private const int RowsPerNotch = 3;

    private List<string> _wrapped = [];

    /// <summary>The first row in view.</summary>
    private float _scroll;

    public void ShowEndOf(IEnumerable<string> lines)
    {
        _wrapped = [.. lines.SelectMany(line => line.Split('\n')).SelectMany(Wrap)];
        ScrollTo(_wrapped.Count);
    }

    protected override void EachFrame()
    {
        var pointer = World.Pointer;
        if (pointer.Scroll != 0 && Placement.Of(Object).Contains(World.Screen.ToCanvas(pointer.Position)))
        {
            ScrollTo(_scroll - (pointer.Scroll * RowsPerNotch));
        }
    }

    private void ScrollTo(float row)
    {
        // Never less than the number of rows, so a short log gives a scroll range of 0 and a thumb
        // that fills the track.
        var total = Math.Max(_wrapped.Count, rows.Length);
        _scroll = Math.Clamp(row, 0, total - rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].Value = _wrapped.ElementAtOrDefault((int)_scroll + i) ?? "";
        }

        thumb.AnchorMax = new Vector2(1, 1 - (_scroll / total));
        thumb.AnchorMin = new Vector2(0, 1 - ((_scroll + rows.Length) / total));
    }

    private IEnumerable<string> Wrap(string line)
    {
        while (line.Length > lettersPerRow)
        {
            // The search starts one past the last letter that fits, so with 5 letters per row
            // "hello world" splits into "hello" and "world". A space at index 0 is refused, as it
            // would yield an empty row.
            var end = line.LastIndexOf(' ', lettersPerRow) is > 0 and var space ? space : lettersPerRow;
            yield return line[..end];
            line = line[end..].TrimStart();
        }

        yield return line;
    }
}
