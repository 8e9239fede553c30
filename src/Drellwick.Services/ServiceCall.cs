namespace Drellwick.Services;

public static class ServiceCall
{
    /// <summary>Awaits a service. A call that fails or is cancelled is logged, and answered with false.</summary>
    /// <param name="what">Begins the message: "Saving the level".</param>
    public static async Task<bool> Succeeds(string what, Func<Task> call)
    {
        try
        {
            await call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"{what} failed: {exception.Message}");
            return false;
        }
    }
}
