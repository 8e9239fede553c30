namespace Drellwick.Puzzle.Offers;

/// <summary>Calls code whose failure must not get in the way of an offer, or of the game behind it.</summary>
internal static class Quietly
{
    public static void Run(Action? action) => Ask(() =>
    {
        action?.Invoke();
        return true;
    });

    /// <summary>The answer; null, false or 0 when there is nobody to ask or the question throws.</summary>
    public static T? Ask<T>(Func<T>? question)
    {
        try
        {
            return question is null ? default : question();
        }
        catch (Exception)
        {
            return default;
        }
    }
}
