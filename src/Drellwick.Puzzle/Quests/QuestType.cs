/*
 * Tells quests that count won levels from those that count watched videos.
 */
namespace Drellwick.Puzzle.Quests;

public enum QuestType
{
    Level = 0,
    AdWatch = 1,
}
