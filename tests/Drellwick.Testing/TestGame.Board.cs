using System.Text.Json;
using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Shop;

namespace Drellwick.Testing;

public sealed partial class TestGame
{
    /// <summary>The first level with neither a lesson nor a move limit.</summary>
    private const int PlainLevel = 3;

    private const float RallySeconds = 1.1f;

    public LevelManager Levels => LevelManager.Required;

    public turnableObject Board => Levels.level_Actor.Board;

    /// <summary>The pieces that the board still waits for.</summary>
    public int PiecesLeft => Board.finishCounter;

    /// <summary>
    /// Starts a round on a level of the test's own, seen square from the front, and lets it rally in.
    /// </summary>
    /// <param name="cells">Cells as in a level file, with "/" between rows and "|" between layers.</param>
    public static TestGame AtLevel(string cells, GameSetup? setup = null, bool isBonus = false, float rate = 1)
    {
        var layers = cells.Split('|').Select(layer => layer.Split('/'));
        var file = JsonSerializer.Serialize(
            new { name = "Test", rate, rotation = new int[3], bonus = isBonus, layers });
        var given = setup ?? new GameSetup();
        var index = given.Level ?? PlainLevel;
        return AtLevel(index, given with
        {
            Options = options => WithOnlyLevel(given.Options?.Invoke(options) ?? options, file, copies: index + 2),
        });
    }

    /// <summary>Starts a round on a shipped level, by its index from 0, and lets it rally in.</summary>
    public static TestGame AtLevel(int index, GameSetup? setup = null)
    {
        var given = setup ?? new GameSetup();
        var game = Start(given with
        {
            Level = index,
            Preferences = new(given.Preferences) { ["moveLimitsWasEnabled"] = "1" },
        });
        if (game.World.Scenes.Find<ShopPopUp>() is { IsOpen: true })
        {
            game.Click("Close");
        }

        game.Manager.GameStatus_Start();
        game.RunUntilRallied();
        return game;
    }

    /// <summary>The piece in a cell of the level file: from the left, from the top and from the front.</summary>
    public Piece Cube(int column, int row = 0, int layer = 0) =>
        Levels.level_Actor.cubes.Single(piece => piece.Object.Name == PiecePlan.NameOf(column, row, layer));

    /// <summary>Taps the middle of a piece, and so whichever of its faces is turned to the camera.</summary>
    public void Tap(Piece piece) => this.TapAt(Camera.Main.ToPixel(piece.Transform.Position));

    /// <summary>Taps the middle of one face.</summary>
    public void Tap(Tappable face) => this.TapAt(Camera.Main.ToPixel(face.Transform.Position));

    /// <summary>What the restart button does, at once and without an ad.</summary>
    public void RestartRound()
    {
        Manager.GameStatus_GameOver(false);
        Manager.GameStatus_Restart();
    }

    /// <summary>Waits until the pieces of a level that has just been built are in place and take taps.</summary>
    public void RunUntilRallied() => Run(RallySeconds);

    /// <summary>Lets the last tap play out.</summary>
    public void RunUntilStill()
    {
        // What has just been tapped or set off acts only in the next frame.
        do
        {
            RunUntil(() => Board.IsStill);
            Step();
        }
        while (!Board.IsStill);
    }

    /// <summary>Plays the level through the pointer until no piece is left.</summary>
    public void ClearBoard() => new BoardPlayer(this).ClearBoard();

    /// <summary>Clears the board of a round that has started, and waits until the finale has won it.</summary>
    public void WinLevel()
    {
        ClearBoard();
        RunUntil(() => Manager.IsGameOver);
    }

    private static WorldOptions WithOnlyLevel(WorldOptions options, string file, int copies)
    {
        var content = Path.Combine(options.DataDirectory, "content");
        var offers = Path.Combine(options.ContentDirectory, "offers");
        foreach (var source in Directory.GetFiles(offers, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(options.ContentDirectory, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy, overwrite: true);
        }

        var levels = Directory.CreateDirectory(Path.Combine(content, "levels"));
        for (var number = 1; number <= copies; number++)
        {
            File.WriteAllText(Path.Combine(levels.FullName, $"{number:00}.json"), file);
        }

        return options with { ContentDirectory = content };
    }
}
