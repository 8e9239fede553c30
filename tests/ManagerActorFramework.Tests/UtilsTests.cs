/*
 * Exercises the helpers around the framework: the level table, the panel slots of a screen, and
 * the two ways to reach a shared component by its type. The private classes at the end only close
 * the generic base classes. The level and panel tests need no world, while the instance tests
 * start one.
 */
using ManagerActorFramework.Utils;

namespace ManagerActorFramework.Tests;

public class UtilsTests
{
    /// <summary>
    /// With 50 rows, numbers past the end repeat rows 17 to 49: 50 finds 17, 82 finds 49, 83 is
    /// back at 17 and 99 finds 33. A number of -1 finds the last row. CurrentLevel keeps the number
    /// asked for, not the row.
    /// </summary>
    [Theory]
    [InlineData(50, 49, 49)]
    [InlineData(50, 50, 17)]
    [InlineData(50, 82, 49)]
    [InlineData(50, 83, 17)]
    [InlineData(50, 99, 33)]
    [InlineData(20, 20, 17)]
    [InlineData(20, 26, 0)]
    [InlineData(1, 7, 0)]
    [InlineData(50, -1, 49)]
    public void EveryLevelNumberFindsARow(int rows, int number, int row)
    {
        var table = new Table(rows);

        Assert.Same(table.Levels[row], table.LoadLevelData(number));
        Assert.Same(table.Levels[row], table.RestartLevel());
        Assert.Equal(number, table.CurrentLevel);
    }

    [Fact]
    public void SteppingGoesRoundTheTableAndAnEmptyTableIsAnError()
    {
        var table = new Table(3);
        table.LoadLevelData(1);
        table.LoadLevelIndex(2);

        Assert.Same(table.Levels[0], table.LoadRandomLevel());
        Assert.Contains("empty", Assert.Throws<InvalidOperationException>(() => new Table(0).LoadLevelData(0)).Message);
    }

    [Theory]
    [InlineData(MenuType.Menu, "New")]
    [InlineData(MenuType.SubMenu, "Menu New")]
    [InlineData(MenuType.Child, "Menu SubMenu New")]
    public void OpeningAPanelClosesItsSlotAndThoseBelow(MenuType slot, string stillOpen)
    {
        var (screens, panels) = (new Screens(), new SceneObject("Panels"));
        // The slots are filled from the top down, since opening one closes those below it; in the
        // opposite order only the menu would stay open.
        foreach (var each in Enum.GetValues<MenuType>())
        {
            screens.OpenPanel(panels.AddChild(each.ToString()), each);
        }

        screens.OpenPanel(panels.AddChild("New"), slot);

        Assert.Equal(stillOpen, string.Join(' ', panels.Children.Where(panel => panel.IsActiveSelf)));
        Assert.Equal((true, false), (screens.HidePanel(slot), screens.HidePanel(slot)));
    }

    [Fact]
    public void ASceneInstanceIsFoundAgainOnceTheOldOneIsGoing()
    {
        using var test = TestWorld.Start();
        Assert.Null(Board.Instance);
        var old = test.Root.AddChild("Old").Add(new Board());
        Assert.Same(old, Board.Instance);

        // No frame runs before the next lookup, so an object that is merely on its way out must
        // already be passed over.
        old.Object.Destroy();

        Assert.Same(test.Root.AddChild("New").Add(new Board()), Board.Instance);
    }

    [Fact]
    public void ASingletonIsMadeOnceAndNotAgainAfterItsEnd()
    {
        using var test = TestWorld.Start();
        var made = Jukebox.Instance!;
        Assert.Same(made, Jukebox.Instance);

        made.Object.Destroy();
        test.Step();

        // Reading Instance made the jukebox at first, but must not bring it back once it has been
        // destroyed.
        Assert.Null(Jukebox.Instance);
    }

    private sealed class Table(int rows) : LevelManagerBase<Table>(
        [.. Enumerable.Range(0, rows).Select(row => new Level(() => new SceneObject($"{row}")))]);

    private sealed class Screens : UiActorBase<Table>;

    private sealed class Board : SceneInstanceHelper<Board>;

    private sealed class Jukebox : Singleton<Jukebox>;
}
