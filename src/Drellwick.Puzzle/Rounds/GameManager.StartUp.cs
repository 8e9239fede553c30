/*
 * Brings the game up from two independent inputs: the player's record, handed to UpdateDataBase,
 * and the remote configuration, whose event calls ProccessRemoteConfigs while the component is
 * enabled. Each sets its own flag, and IsDataUpdated needs both. The record alone releases
 * OnBegin, which hides the splash screen, opens the hooks for offers and publishes the progress
 * object. Wire has to run before any of this, because its fields are used without a null check.
 */
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Quests;
using Drellwick.Puzzle.Screens;
using Drellwick.Services.Cloud;
using GameConfigs;
using Harbix;

namespace Drellwick.Puzzle.Rounds;

public sealed partial class GameManager
{
    private const string WidgetRootName = "ExternalFeatureWidgetRoot";
    private const DataUpdatableType _type = DataUpdatableType.General;

    private QuestsManager _questsManager = null!;
    private UiActor _uiActor = null!;
    private bool _isDataUpdated;
    private bool _isRemoteConfigFetched;
    private SceneObject? _cachedWidgetRoot;

    /// <summary>The player's record and the remote configuration have both been applied.</summary>
    public bool IsDataUpdated => _isDataUpdated && _isRemoteConfigFetched;

    public DataUpdatableType Type => _type;

    /// <summary>Where the offers put their widgets. When it is not set, the scene is searched for it by name.</summary>
    public SceneObject? _externalFeatureWidgetRoot { private get; set; }

    public void Wire(UiActor uiActor, QuestsManager questsManager) =>
        (_uiActor, _questsManager) = (uiActor, questsManager);

    public void UpdateDataBase(DataSnapshot snapshot)
    {
        // Where ReadInt gives null, the value already in memory stays, so a new player keeps level
        // 0.
        gameData.Level = snapshot.ReadInt(GameData.levelNumberKey, least: 0) ?? gameData.Level;
        gameData.extraLevelsCount =
            snapshot.ReadInt(GameData.extraLevelsCountKey, least: 0) ?? gameData.extraLevelsCount;
        _isDataUpdated = true;
    }

    /// <summary>
    /// Hands each remote value to its user. A bad one gives way to the shipped one and stops nothing.
    /// </summary>
    public void ProccessRemoteConfigs()
    {
        var remote = _firebaseController;
        ReadAdsConfigs(remote);
        gameData.Initialize(
            remote.GetConfigTextOrShipped(gameData.LevelConfigName, CheckLevelsConfig),
            remote.GetConfigTextOrShipped("quests_config", json => QuestDataArray.Parse(json)),
            () =>
            {
                // Initialize calls this last, after both texts have parsed. If it throws before
                // that, the flag stays false and so does IsDataUpdated.
                _questsManager.Initialize(gameData);
                _isRemoteConfigFetched = true;
            });
        ReadCheatSwitch(remote);
        StartAds(remote);
    }

    public void OpenExtensionPoints()
    {
        GameActions.GrantSoftCurrency = amount => CoinsController.Instance?.IncreaseCoinsCount(amount);
        GameActions.GrantSkipTickets = amount => TicketsController.Instance?.IncreaseTicketsCount(amount);
        GameActions.StoreTogether = changes => _ = _firebaseController.FirebaseRealtimeDB.SaveTogether(changes);
        GameActions.IsPopupOpen = () => _uiActor.IsAlive && _uiActor.IsBlockingPopupOpen();
        GameActions.GetWidgetRoot = ResolveWidgetRoot;
        // The addition binds tighter than the fallback: a LevelForView of 4 gives 5, and with no
        // progress object yet the null carries through and gives 0. Reading the field instead of
        // the property avoids creating that object here.
        GameActions.GetCurrentLevel = () => _gameData?.LevelForView + 1 ?? 0;
        GameActions.FireExtensionPointsReady();
    }

    public SceneObject? ResolveWidgetRoot()
    {
        if (_externalFeatureWidgetRoot is { IsAlive: true })
        {
            return _externalFeatureWidgetRoot;
        }

        // The search by name is repeated only when nothing has been found yet or the object found
        // earlier is no longer alive.
        if (_cachedWidgetRoot is not { IsAlive: true })
        {
            _cachedWidgetRoot = World.Scenes.FindNamed(WidgetRootName);
        }

        return _cachedWidgetRoot;
    }

    protected override void WhenEnabled() => _firebaseController.OnRemoteConfigsFetched += ProccessRemoteConfigs;

    protected override void WhenDisabled() => _firebaseController.OnRemoteConfigsFetched -= ProccessRemoteConfigs;

    protected override void OnBegin() => After(Wait.Until(() => _isDataUpdated), () =>
    {
        _splashScreenObject.SetActive(false);
        // From here on OnListen(false) skips its unsubscribing, which it does only while this is
        // true.
        _IsSingletonManager = false;
        OpenExtensionPoints();
        Publish(ManagerEvents.InitGameData, gameData);
    });

    private static void CheckLevelsConfig(string json)
    {
        // GetMoveLimit and GetCoinsForLevel throw on an empty table, so a configuration with
        // either one empty is rejected here, before it is put to use.
        if (ConfigJson.Parse<LevelsConfig>(json) is { moveLimits: [] } or { coinsCount: [] })
        {
            throw new FormatException("It needs at least one move limit and one reward.");
        }
    }
}
