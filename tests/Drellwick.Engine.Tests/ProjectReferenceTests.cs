/*
 * Reads each project file under src and compares the references it declares with a list of allowed
 * names. Only direct references are seen, not those that come along through another project.
 */
using System.Xml.Linq;

namespace Drellwick.Engine.Tests;

/// <summary>References go one way, and only the desktop program may see a window's libraries.</summary>
public class ProjectReferenceTests
{
    [Theory]
    [InlineData("Drellwick.Engine", "Jitter2")]
    [InlineData("Drellwick.Services", "Engine")]
    [InlineData("Drellwick.UiKit", "Engine")]
    [InlineData("ManagerActorFramework", "Engine")]
    [InlineData("Velmora.ExternalOffers", "Engine Services")]
    [InlineData("Drellwick.Services.Local", "Engine Services UiKit Microsoft.Data.Sqlite")]
    [InlineData("Drellwick.Puzzle", "Engine Services UiKit ManagerActorFramework Velmora.ExternalOffers")]
    public void AProjectReferencesOnlyWhatItMay(string project, string allowed)
    {
        // Project paths are cut down to short names, so a path ending in Drellwick.UiKit.csproj
        // becomes UiKit, while a package keeps its name.
        var references = XDocument.Load(Path.Combine(Repository.Root, "src", project, $"{project}.csproj"))
            .Descendants().Where(element => element.Name.LocalName is "ProjectReference" or "PackageReference")
            .Select(element => Path.GetFileName(element.Attribute("Include")!.Value))
            .Select(name => name.Replace(".csproj", "").Replace("Drellwick.", ""));

        // The allowed set comes first: a project may use fewer references than listed, but one
        // extra fails.
        Assert.Subset(allowed.Split(' ').ToHashSet(), references.ToHashSet());
    }
}
