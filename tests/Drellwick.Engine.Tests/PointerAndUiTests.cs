/*
 * Drives the pointer and keyboard through a test world and checks what reaches the game, the
 * buttons, the layout and a text field. Input is queued by the test and takes effect as frames are
 * stepped, so nothing can be asserted before a step, tap, drag or click has run. Most tests build
 * their own canvas, and AddButton supplies a centred button that lies under Middle and well away
 * from Corner.
 */
using Drellwick.UiKit;

namespace Drellwick.Engine.Tests;

public class PointerAndUiTests
{
    private static readonly Vector2 Middle = new(270, 480);
    private static readonly Vector2 Corner = new(5, 5);

    [Fact]
    public void ClicksWithinOneFrameArriveOneChangeAFrameEachAtItsOwnPosition()
    {
        using var test = TestWorld.Start();
        var pointer = test.World.Pointer;
        pointer.ReportPress(new Vector2(1, 0));
        pointer.ReportRelease(new Vector2(2, 0));
        pointer.ReportPress(new Vector2(3, 0));

        // The query is lazy, so the four frames are stepped while ToList runs in the assertion.
        // Three reports made in one frame are spread over frames 1 to 3, and frame 4 shows the
        // last press still held.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            test.Step();
            return (pointer.WentDown, pointer.IsHeld, pointer.WentUp, pointer.Position.X);
        });

        Assert.Equal(
            [(true, true, false, 1), (false, false, true, 2), (true, true, false, 3), (false, true, false, 3)],
            seen.ToList());
    }

    [Fact]
    public void APressOnTheUiStaysWithTheUiUntilItIsReleased()
    {
        using var test = TestWorld.Start();
        var clicks = 0;
        AddButton(test).Clicked += () => clicks++;
        var boardSawIt = false;
        // The flag latches with |=, so a single frame in which the board sees the pointer is
        // enough to set it.
        test.Root.AddChild("Board").Add(new Probe("board", [])).React = _ =>
            boardSawIt |= test.World.Pointer is { WentDown: true } or { IsHeld: true } or { WentUp: true };

        test.Drag(Middle, Corner);
        Assert.Equal((0, false), (clicks, boardSawIt));

        test.TapAt(Middle);
        Assert.Equal((1, false), (clicks, boardSawIt));

        // The reverse drag begins off the UI, so the board sees it, and letting go over the button
        // does not count as a click.
        test.Drag(Corner, Middle);
        Assert.Equal((1, true), (clicks, boardSawIt));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a blocker in front", false)]
    [InlineData("a blocker behind", true)]
    [InlineData("a hidden blocker in front", true)]
    [InlineData("a frozen group", false)]
    [InlineData("a disabled button", false)]
    public void WhatStandsBetweenThePointerAndAButton(string obstacle, bool isClicked)
    {
        using var test = TestWorld.Start();
        var clicked = false;
        var button = AddButton(test);
        button.Clicked += () => clicked = true;
        button.Interactable = obstacle != "a disabled button";
        button.Object.Add(new CanvasGroup { Interactable = obstacle != "a frozen group" });
        if (obstacle.Contains("blocker"))
        {
            // The button's canvas has order 0, so 1 puts the blocker in front of it and -1 behind.
            var blocker = test.Root.AddCanvas("Other", obstacle.Contains("behind") ? -1 : 1).AddBlocker();
            blocker.Add(new CanvasGroup()).SetShown(!obstacle.Contains("hidden"));
        }

        test.TapAt(Middle);

        Assert.Equal(isClicked, clicked);
    }

    [Fact]
    public void AnchorsKeepToThePlayColumnWhileABlockerCoversTheWindow()
    {
        using var test = TestWorld.Start();
        test.Screen.Resize(1920, 960);
        var canvas = test.Root.AddCanvas("Canvas", 0);
        var blocker = canvas.AddBlocker();
        var panel = canvas.AddChild("Panel").Place(Anchor.TopRight, -100, -100, 100, 100);
        panel.Transform.LocalScale = new Vector3(2);
        var badge = panel.AddChild("Badge").Place(Anchor.Left, 0, 0, 10, 10);

        // The play column is 540 pixels wide here, half its 1080 units, so its right edge is at
        // 960 + 270. The panel's centre lies 100 units, or 50 pixels, in from the right and the
        // top. Its left edge, where the badge sits, is another 50 pixels in, because 100 units at
        // scale 2 have a half width of 100.
        Assert.Equal(new Vector2(960 + 270 - 100, 960 - 50), test.PixelOf(badge));
        Assert.Same(blocker, test.World.Ui.Pick(Corner)?.Graphic.Object);

        badge.CenterOn(new Vector2(40, 60));
        Assert.Equal(new Vector2(40, 60), Placement.Of(badge).Center);
    }

    [Fact]
    public void ARowCentresItsActiveChildren()
    {
        using var test = TestWorld.Start();
        var row = test.Root.AddChild("Row").Add(new Row(spacing: 20)).Object;
        SceneObject[] cells =
            [.. new[] { 100, 500, 40 }.Select(width => row.AddChild("Cell").Place(Anchor.Center, 0, 0, width, 10))];
        cells[1].SetActive(false);

        test.Step();

        // The hidden 500 takes no room and no spacing, so the row is 100 + 20 + 40 = 160 wide and
        // starts at -80. The centres fall at -80 + 50 = -30 and 80 - 20 = 60.
        Assert.Equal((-30, 60), (cells[0].Transform.LocalPosition.X, cells[2].Transform.LocalPosition.X));
    }

    [Fact]
    public void ATextInputTakesKeysOnlyWhileItHasTheFocus()
    {
        using var test = TestWorld.Start();
        var field = test.Root.AddCanvas("Canvas", 0).AddChild("Field").Place(Anchor.Center, 0, 0, 300, 100);
        field.Fill(Palette.Card).BlocksPointer = true;
        var input = field.Add(new TextInput(field.Label("", 40)));

        test.Type("9");
        test.Click(input);
        // The first Backspace meets an empty field and must do no harm, and the second removes the
        // 3, which leaves 12.
        test.Type($"{Keyboard.Backspace}13{Keyboard.Backspace}2");
        test.TapAt(Corner);
        test.Type("9");

        Assert.Equal("12", input.Value);
        Assert.True(test.Shows("12"));
    }

    private static Button AddButton(TestWorld test) => test.Root.AddCanvas("Canvas", 0)
        .AddChild("Button").Place(Anchor.Center, 0, 0, 300, 120).TextButton("Go", 50, Palette.Green);
}
