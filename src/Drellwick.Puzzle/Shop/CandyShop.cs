using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Scenes;

namespace Drellwick.Puzzle.Shop;

/// <summary>A screen between levels on which bowls fill a shop's shelves, one more at each visit.</summary>
public sealed class CandyShop : Component
{
    private const string GameDataId = "default";
    private const float ContinueDelay = 2;

    private GameData gameData = null!;

    /// <summary>Has a clip for each slot, named by <see cref="ClipOf"/>.</summary>
    public required Animator ShopAnim { private get; init; }

    public required List<SceneObject> Bowls { private get; init; }

    public required SceneObject pnl_Continue { private get; init; }

    public required Text txt_ContinueLevel { private get; init; }

    public required SceneObject[] BowlsParent { private get; init; }

    /// <summary>The slot of this visit's bowl.</summary>
    public int ParentOrder { get; private set; }

    /// <summary>Which bowl this visit brings.</summary>
    public int BowlOrder { get; private set; }

    public static string ClipOf(int slot) => FormattableString.Invariant($"0{slot + 1}");

    /// <summary>The run starts afresh, because a game scene only ever loads once in a run.</summary>
    public void Continue() => World.Scenes.StartAfresh(GameScenes.Boot);

    protected override void FirstFrame()
    {
        gameData = GameData.Get(GameDataId) ?? new GameData();
        gameData.Register(GameDataId);

        txt_ContinueLevel.Value = FormattableString.Invariant($"LEVEL{gameData.Level - gameData.levelCounter + 1}");
        (ParentOrder, BowlOrder) = (gameData.ParentOrder, gameData.BowlOrder);
        ShopAnim.Play(ClipOf(ParentOrder));
        After(ContinueDelay, () => pnl_Continue.SetActive(true));
        NextBowl();
        gameData.Next();
    }

    /// <summary>Puts this visit's bowl in its slot, and the bowls before it in the slots before that.</summary>
    private void NextBowl()
    {
        // The first two bowls are shown only the first time round.
        if (gameData.BowlOrderForControl >= Bowls.Count)
        {
            Bowls.RemoveRange(0, 2);
        }

        var bowl = BowlOrder;
        for (var slot = ParentOrder; slot >= 0; slot--)
        {
            Bowls[bowl].SetParent(BowlsParent[slot]);
            Bowls[bowl].Transform.LocalPosition = Vector3.Zero;
            bowl = (bowl == 0 ? Bowls.Count : bowl) - 1;
        }
    }
}
