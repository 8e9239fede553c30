using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Rounds;
using ManagerActorFramework.Utils;

namespace Drellwick.Puzzle.Levels;

/// <summary>Builds the player's level, lets its pieces rally in, and tears it down at each restart.</summary>
public sealed partial class LevelManager(Level[] levels) : LevelManagerBase<LevelManager>(levels)
{
    public static readonly Vector3 CameraHome = new(0, 0, -17.2f);

    private const float RallySeconds = 1;
    private const string BonusCaption = "BONUS LEVEL";

    private Camera cam = null!;
    private Piece[] Cubes = [];
    private Vector3[] CubePositions = [];
    private int RandomCount;

    static LevelManager() => StaticState.ResetWithWorld(() => OnLoadLevel = null);

    /// <summary>Raised as soon as a level's objects exist.</summary>
    public static event Action? OnLoadLevel;

    /// <summary>The points from which the pieces rally in; at least one.</summary>
    public required Transform[] RandomPositions { get; init; }

    public required Backdrop background { get; init; }

    public required Sky normalMat { get; init; }

    public required Sky bonusMat { get; init; }

    public Text? menu_txtLevel { get; set; }

    public Text? game_txtLevel { get; set; }

    public Text? succes_txtLevel { get; set; }

    /// <summary>The level in play. There is none until the player's record has arrived.</summary>
    public LevelActor level_Actor { get; private set; } = null!;

    public int CubeCount { get; private set; }

    /// <summary>The player has come back from the candy shop.</summary>
    public bool Shop { get; private set; }

    /// <summary>The fireworks of a finished bonus level.</summary>
    public SceneObject? bonusParticle { get; set; }

    public void InitGameData(object[] args)
    {
        var gameData = (GameData)args[0];
        var level = LoadLevelData(gameData.Level);
        levelTut = gameData.Level;
        level_Actor = level.InitiliazeLevel().Require<LevelActor>();
        OnLoadLevel?.Invoke();

        (Cubes, CubeCount) = (level_Actor.cubes, level_Actor.cubeCount);
        Shop = gameData.BackFromShop;
        RandomCount = RandomPositions.Length;
        background.Sky = level_Actor.BonusLevel ? bonusMat : normalMat;
        CaptionBonusLevel();
        SetUpTutorial();
        DiffuseCube();
        RallyCube();
        Publish(ManagerEvents.InitCurrentLevel, level);
    }

    public void GameStatus_Start(object[] args) => CaptionBonusLevel();

    public void GameStatus_GameOver(object[] args) { }

    public void GameStatus_Restart(object[] args)
    {
        level_Actor?.Object.Destroy();
        bonusParticle?.Destroy();

        // The finale may still be moving the camera in.
        World.Tweens.Kill(cam.Object);
        cam.Transform.Position = CameraHome;
    }

    /// <summary>Notes where each piece belongs and puts it on a scatter point, taking those from the last.</summary>
    public void DiffuseCube()
    {
        CubePositions = [.. Cubes.Select(cube => cube.Transform.Position)];
        foreach (var cube in Cubes)
        {
            cube.Transform.Position = RandomPositions[--RandomCount].Position;
            if (RandomCount == 0)
            {
                RandomCount = RandomPositions.Length;
            }
        }
    }

    public void RallyCube()
    {
        foreach (var (cube, position) in Cubes.Zip(CubePositions))
        {
            cube.Object.MoveTo(position, RallySeconds).Then(EndRally);
        }
    }

    protected override void OnBegin()
    {
        cam = Camera.Main;
        _IsSingletonManager = false;
    }

    protected override void OnListen(bool status)
    {
        if (GameManager.Instance is not { } game || (!status && !_IsSingletonManager))
        {
            return;
        }

        game.SetSubscribed(ManagerEvents.GameStatus_Start, GameStatus_Start, status);
        game.SetSubscribed(ManagerEvents.GameStatus_GameOver, GameStatus_GameOver, status);
        game.SetSubscribed(ManagerEvents.GameStatus_Restart, GameStatus_Restart, status);
        game.SetSubscribed(ManagerEvents.InitGameData, InitGameData, status);
    }

    private void CaptionBonusLevel()
    {
        if (level_Actor is { BonusLevel: true })
        {
            menu_txtLevel?.Value = BonusCaption;
            game_txtLevel?.Value = BonusCaption;
            succes_txtLevel?.Value = BonusCaption;
        }
    }
}
