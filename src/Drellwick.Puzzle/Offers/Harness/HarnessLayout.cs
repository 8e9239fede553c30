/*
 * Builds the harness overlay once for a given window size and returns the parts that the harness
 * needs as a HarnessView. The constructor sets the font sizes, the pixel-scaled corner and the
 * backing panel; Fill then adds the rows. Each row is placed at _used, which moves down by the
 * row's height, so the order of the calls in Fill is the order on screen. The log comes last
 * because it takes the height that is left.
 */
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Offers.Harness;

/// <summary>Lays the overlay out from the top down, in the window's pixels rather than in canvas units.</summary>
internal sealed class HarnessLayout
{
    private const float Margin = 10;
    private const float Padding = 10;
    private const float Gap = 4;
    private const float ButtonHeight = 34;
    private const float LineSpacing = 1.35f;
    private const int SmallestFont = 14;
    private const int FontsPerWindowHeight = 48;

    private static readonly Vector2 LargestPanel = new(640, 520);
    private static readonly Color Backing = Color.Hex(0x15102e).WithAlpha(0.94f);

    private readonly SceneObject _root = new("Overlay");
    private readonly SceneObject _corner;
    private readonly SceneObject _panel;
    private readonly Vector2 _panelSize;
    private readonly TextStyle _titleStyle;
    private readonly TextStyle _labelStyle;
    private readonly TextStyle _btnStyle;
    private readonly TextStyle _logStyle;
    /// <summary>
    /// The distance from the panel's top edge to the next free row. It starts at the top padding,
    /// and only grows.
    /// </summary>
    private float _used = Padding;

    private HarnessLayout(Screen screen)
    {
        // The division is between whole numbers: a window 1080 high gives 22, while one 600 high
        // gives 12 and is raised to 14. The title is then 3 larger and the log 2 smaller.
        var size = Math.Max(SmallestFont, (int)screen.Size.Y / FontsPerWindowHeight);
        _titleStyle = new TextStyle(size + 3, TextWeight.Bold, Color.White);
        _labelStyle = new TextStyle(size, TextWeight.Regular, Color.White);
        _btnStyle = _labelStyle with { Align = TextAlign.Center };
        _logStyle = new TextStyle(size - 2, TextWeight.Regular, new Color(0.8f, 0.9f, 0.8f));

        _root.CoverWindow().Add(new Canvas(Depths.Harness));
        _corner = _root.AddChild("Pixels").Place(Anchor.TopLeft, 0, 0, 0, 0);
        // Undoes the canvas scale for everything below this object, so that one unit here is one
        // window pixel.
        _corner.Transform.LocalScale = new Vector3(1 / screen.PixelsPerUnit);
        // A window of 1920 by 1080 gets the full 640 by 520, and one of 400 by 300 gets 380 by
        // 280, which leaves the margin on both sides.
        _panelSize = Vector2.Min(screen.Size - new Vector2(2 * Margin), LargestPanel);
        _panel = AddBox(_corner, "Panel", Margin, Margin, _panelSize.X, _panelSize.Y);
        _panel.Fill(Backing, 12).BlocksPointer = true;
    }

    private float InnerWidth => _panelSize.X - (2 * Padding);

    public static HarnessView Build(Screen screen) => new HarnessLayout(screen).Fill(screen.Size);

    /// <summary>
    /// Callers give distances from the parent's top left corner, growing downwards, while Place is
    /// given the centre with y growing upwards. A box of 640 by 520 at 10, 10 is thus placed at
    /// 330, -270.
    /// </summary>
    private static SceneObject AddBox(
        SceneObject parent, string name, float left, float top, float width, float height) =>
        parent.AddChild(name).Place(Anchor.TopLeft, left + (width / 2), -top - (height / 2), width, height);

    private HarnessView Fill(Vector2 windowSize)
    {
        AddLabel("External Offers — Test (L: ẩn)", _titleStyle);
        var sdk = AddLabel("", _labelStyle);
        var readiness = AddLabel("", _labelStyle);
        _used += Gap;
        var buttons = AddButtonRow("Show Offer", "Refresh reward", "+1000 tiền (kiểm tra HUD)");
        AddLabel("Sửa Services/TestData/fake_*.json rồi bấm Refresh. Hotkey: O=Show, P=Refresh.", _logStyle, lines: 2);
        _used += Gap;
        AddLabel("── Log ──", _labelStyle);
        var log = AddLog();
        // Hangs from the corner and not from the panel, because it must stay visible while the
        // panel is hidden.
        var open = AddButton(_corner, "Offers log (L)", Margin, Margin, 190);
        return new HarnessView(
            windowSize, _root, _panel, sdk, readiness, buttons[0], buttons[1], buttons[2], log, open);
    }

    private SceneObject AddRow(string name, float height)
    {
        var row = AddBox(_panel, name, Padding, _used, InnerWidth, height);
        _used += height;
        return row;
    }

    private Text AddLabel(string value, TextStyle style, int lines = 1)
    {
        var text = style.Write(AddRow("Label", style.Size * LineSpacing * lines), value);
        text.Wraps = lines > 1;
        return text;
    }

    /// <summary>The buttons share the row by the lengths of their labels.</summary>
    private List<Button> AddButtonRow(params string[] labels)
    {
        const int Sides = 3;
        var row = AddRow("Buttons", ButtonHeight + Gap);
        // Each label's room includes the gap after it, so one gap is added for the last button,
        // whose own gap falls outside the row. Labels of 7 and 17 letters in a row 620 wide get
        // 624 / 30 = 20.8 per letter, so rooms of 208 and 416 and buttons of 204 and 412.
        var perLetter = (InnerWidth + Gap) / labels.Sum(label => label.Length + Sides);
        var left = 0f;
        List<Button> buttons = [];
        foreach (var label in labels)
        {
            var room = (label.Length + Sides) * perLetter;
            buttons.Add(AddButton(row, label, left, 0, room - Gap));
            left += room;
        }

        return buttons;
    }

    private Button AddButton(SceneObject parent, string label, float left, float top, float width)
    {
        var button = AddBox(parent, label, left, top, width, ButtonHeight);
        button.Fill(Palette.Violet.Lip, 8).BlocksPointer = true;
        _btnStyle.Write(button.AddChild("Label").Inset(left: 8, right: 8), label);
        return button.Add(new Button());
    }

    private LogView AddLog()
    {
        const float TrackWidth = 6;
        const float LetterWidthPerSize = 0.54f;
        var (rowHeight, rowWidth) = (_logStyle.Size * LineSpacing, InnerWidth - TrackWidth - Gap);
        // Must be read before AddRow moves _used. The lower bound keeps room for one row of text
        // even when the rows above have used up the panel.
        var height = MathF.Max(rowHeight, _panelSize.Y - Padding - _used);
        var area = AddRow("Log", height);
        // The query is lazy and creates scene objects as it runs, so it must be enumerated just
        // once, where it is spread into the array below.
        var rows = Enumerable.Range(0, (int)(height / rowHeight))
            .Select(i => _logStyle.Write(AddBox(area, "Row", 0, i * rowHeight, rowWidth, rowHeight), ""));

        var track = AddBox(area, "Track", InnerWidth - TrackWidth, 0, TrackWidth, height);
        track.Fill(Color.White.WithAlpha(0.1f), Panels.FullyRound);
        var thumb = track.AddChild("Thumb").Fill(Color.White.WithAlpha(0.45f), Panels.FullyRound).Object.Rect();
        // An estimate from an average letter width: a row 610 wide with font size 20 holds 610 /
        // 10.8, so 56 letters. The minimum of 1 keeps LogView's wrapping loop moving forward.
        var lettersPerRow = Math.Max(1, (int)(rowWidth / (_logStyle.Size * LetterWidthPerSize)));
        return area.Add(new LogView([.. rows], lettersPerRow, thumb));
    }

    private sealed record TextStyle(int Size, TextWeight Weight, Color Color, TextAlign Align = TextAlign.Left)
    {
        public Text Write(SceneObject target, string value) =>
            target.Add(new Text(value) { Size = Size, Weight = Weight, Color = Color, Align = Align });
    }
}
