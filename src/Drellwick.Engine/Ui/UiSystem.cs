/*
 * Keeps canvases sorted by depth and flattens their object trees into one list, back to front.
 * Picking lays everything out afresh and searches that list from its end, so that what is drawn
 * last is hit first. Input handling turns the hit into hover, press, focus and click.
 */
using System.Runtime.InteropServices;

namespace Drellwick.Engine.Ui;

/// <summary>
/// Lays a world's canvases out, for drawing and picking alike, and hands the pointer to their controls.
/// </summary>
public sealed class UiSystem(Screen screen)
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<UiItem> _items = [];

    /// <summary>The usable control under the pointer.</summary>
    public Control? Hovered { get; private set; }

    internal Control? Pressed { get; private set; }

    internal TextInput? Focused { get; private set; }

    /// <summary>
    /// Every active graphic, back to front. The result lasts until the UI is next laid out or picked.
    /// </summary>
    public ReadOnlySpan<UiItem> LayOut()
    {
        _items.Clear();
        foreach (var canvas in _canvases)
        {
            // The null graphic is only a seed: Collect puts a real one into each item it adds.
            Collect(canvas.Object, new UiItem(null!, Placement.Of(canvas.Object), canvas.Depth, 1, true, true));
        }

        return CollectionsMarshal.AsSpan(_items);
    }

    /// <summary>The frontmost graphic that blocks the pointer at a pixel.</summary>
    public UiItem? Pick(Vector2 pixel)
    {
        var point = screen.ToCanvas(pixel);
        var items = LayOut();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].BlocksPointer && items[i].Placement.Contains(point))
            {
                return items[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Goes in after the last canvas of the same or lower depth: with depths 0, 0, 5, a new 0 lands
    /// at index 2. If none is as low, -1 + 1 puts it first.
    /// </summary>
    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Depth <= canvas.Depth) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Focus(TextInput? input)
    {
        var previous = Focused;
        // Changes before either ShowValue, which compares against it to decide on the caret.
        Focused = input;
        previous?.ShowValue();
        input?.ShowValue();
    }

    internal void HandleInput(Pointer pointer, Keyboard keyboard)
    {
        if (keyboard.Typed.Length > 0)
        {
            Focused?.Type(keyboard.Typed);
        }

        var hit = Pick(pointer.Position);
        var control = hit is { Interactable: true } ? hit.Value.Graphic.Object.GetAbove<Control>() : null;
        Hovered = control is { Interactable: true, IsActiveAndEnabled: true } ? control : null;
        if (pointer.PressArrived)
        {
            pointer.BelongsToUi = hit is not null;
            Pressed = Hovered;
            // Drops focus even when the press is on the focused input; the click on release gives
            // it back.
            Focus(null);
        }
        else if (pointer.ReleaseArrived)
        {
            var clicked = Pressed == Hovered ? Pressed : null;
            Pressed = null;
            Log.Guard(clicked, static each => each?.ReceiveClick());
        }
    }

    /// <param name="state">The node's placement, and what it inherits from the groups above.</param>
    private void Collect(SceneObject node, UiItem state)
    {
        if (node.Get<CanvasGroup>() is { } group)
        {
            state = state with
            {
                Alpha = state.Alpha * group.Alpha,
                BlocksPointer = state.BlocksPointer && group.BlocksPointer,
                Interactable = state.Interactable && group.Interactable,
            };
            // An invisible group that still blocks the pointer must stay in the list for picking.
            if (state is { Alpha: <= 0, BlocksPointer: false })
            {
                return;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                // Added before the children are visited, so that they are drawn over it.
                _items.Add(
                    state with { Graphic = graphic, BlocksPointer = state.BlocksPointer && graphic.BlocksPointer });
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            // A nested canvas is skipped because LayOut collects it from its own entry in the list
            // of canvases.
            if (node.Children[i] is { IsActive: true, IsGoing: false } child && child.Get<Canvas>() is null)
            {
                Collect(child, state with { Placement = state.Placement.OfChild(child) });
            }
        }
    }
}
