/*
 * Finds the checkout by walking up from the test binaries to the nearest folder that holds
 * Drellwick.slnx. The search runs once, and throws if it passes the topmost folder.
 */
namespace Drellwick.Testing;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot(DirectoryInfo? folder) => folder switch
    {
        null => throw new DirectoryNotFoundException("The tests must run from inside the repository."),
        _ when File.Exists(Path.Combine(folder.FullName, "Drellwick.slnx")) => folder.FullName,
        _ => FindRoot(folder.Parent),
    };
}
