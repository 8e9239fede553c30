using Drellwick.Puzzle.Scenes;

namespace Drellwick.Testing;

/// <summary>What a <see cref="TestGame"/> finds when it starts. Left as it is, that is a new install.</summary>
public sealed record GameSetup
{
    /// <summary>The stored level index, from 0.</summary>
    public int? Level { get; init; }

    public int? Coins { get; init; }

    public int? Tickets { get; init; }

    /// <summary>Further rows of the stored record, as JSON: <c>["Purchases/NoAdsPurchased"] = "true"</c>.</summary>
    public Dictionary<string, string> Record { get; init; } = [];

    public Dictionary<string, string> Preferences { get; init; } = [];

    /// <summary>The player's overrides of the shipped remote configuration.</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = [];

    /// <summary>
    /// Leaves the offers on, as they are shipped. Otherwise the remote configuration switches them off, so that no
    /// offer gets in the way of a test that wins a level.
    /// </summary>
    public bool Offers { get; init; }

    /// <summary>The player's overrides of the shipped settings.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Swaps or wraps services. It runs for every world, after the local services have been added.</summary>
    public Action<World>? Services { get; init; }

    /// <summary>Changes the options of every world: its scenes, date, region or content.</summary>
    public Func<WorldOptions, WorldOptions>? Options { get; init; }

    public int FirstScene { get; init; } = GameScenes.Boot;
}
