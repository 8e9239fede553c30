namespace Drellwick.Puzzle.Tutorial;

/// <summary>The indexes of the levels that teach something.</summary>
public static class TutorialLevels
{
    public const int Tapping = 0;
    public const int Blocking = 1;
    public const int Turning = 2;
    public const int TwoArrows = 11;
    public const int Bomb = 16;
    public const int DoubleArrow = 20;

    public static bool Contains(int index) => index is Tapping or Blocking or Turning || LocksMarks(index);

    /// <summary>The level's cubes take no taps until its lesson is over.</summary>
    public static bool LocksMarks(int index) => index is TwoArrows or Bomb or DoubleArrow;
}
