using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Cloud;

/// <summary>The parts of the player's record. <see cref="General"/> is the whole of it.</summary>
public enum DataUpdatableType
{
    General = 0,
    Resources = 1,
    Purchases = 2,
}

/// <summary>A component that owns values of the player's record. It must be active when the scene is created.</summary>
public interface IDataBaseUpdatable
{
    DataUpdatableType Type { get; }

    void UpdateDataBase(DataSnapshot snapshot);
}
