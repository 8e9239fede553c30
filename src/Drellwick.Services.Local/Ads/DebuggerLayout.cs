/*
 * Draws a dialog that lists ad units and keeps the status on each row live. Build takes a snapshot
 * of the list, so a unit asked for later has no row until the dialog is built again. The StatePill
 * on a row holds on to its unit and reads State anew after each frame, so loads and closings show
 * up without a rebuild.
 */
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Ads;

/// <summary>The mediation debugger: a row for each ad unit that has been asked for so far.</summary>
internal static class DebuggerLayout
{
    private const float FirstRowTop = 120;
    private const float RowHeight = 140;
    private const float RowPitch = 160;

    public static void Build(SceneObject overlay, IReadOnlyList<AdUnit> units)
    {
        // An empty list still gets room for one row, the "None" card. No units give 120 + 160 + 40
        // = 320, three give 120 + 480 + 40 = 640.
        var height = FirstRowTop + (Math.Max(units.Count, 1) * RowPitch) + 40;
        var dialog = overlay.AddDialog("Ad units", Palette.Blue, 960, height);
        dialog.Close.Clicked += overlay.Destroy;
        if (units.Count == 0)
        {
            dialog.Sheet.AddCard("None", FirstRowTop, RowHeight).Label("No ad has been asked for yet.", 40);
        }

        // The sort is stable, so units of one format keep the order in which they were first asked
        // for.
        foreach (var (index, unit) in units.OrderBy(each => each.Format, StringComparer.Ordinal).Index())
        {
            var row = dialog.Sheet.AddCard("Unit", FirstRowTop + (index * RowPitch), RowHeight);
            row.AddChild("Format").Place(Anchor.Left, 290, 26, 500, 56).Label(unit.Format, 44).AlignedLeft();
            row.AddChild("Id").Place(Anchor.Left, 290, -28, 500, 44).Label(unit.Id, 32, Palette.SoftInk).AlignedLeft();
            var pill = row.AddChild("State").Place(Anchor.Right, -160, 0, 250, 72).Fill(Color.Clear, Panels.FullyRound);
            row.Add(new StatePill(unit, pill, pill.Object.AddChild("Label").Label("", 36, Color.White)));
        }
    }

    private sealed class StatePill(AdUnit unit, Box pill, Text label) : Component
    {
        /// <summary>
        /// Build leaves the pill clear and its label empty, so both are filled in here without
        /// waiting for a frame to end.
        /// </summary>
        protected override void WhenEnabled() => AfterFrame();

        protected override void AfterFrame() => (label.Value, pill.Color) = unit.State switch
        {
            UnitState.Loading => ("Loading", Palette.Orange.Bottom),
            UnitState.Unfilled => ("No fill", Palette.Pink.Bottom),
            UnitState.Ready => ("Ready", Palette.Green.Bottom),
            UnitState.Showing => ("On screen", Palette.Blue.Bottom),
            _ => ("Empty", Palette.Grey.Lip),
        };
    }
}
