namespace Drellwick.Services.Local;

internal static class RandomIds
{
    /// <summary>32 hexadecimal digits, drawn from the world so that a replay gets the same ones.</summary>
    public static string NewId(this World world) => world.Random.GetHexString(32, lowercase: true);
}
