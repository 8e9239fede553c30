using Drellwick.Services.Local;
using Drellwick.Services.Local.Storage;

namespace Drellwick.Testing;

/// <summary>An empty scene on the real local services, for what lies below the game.</summary>
public class ServicesWorld : TestWorld
{
    private DataFolder? _data;

    public ServicesWorld() => Restart();

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart(double daysSinceFirstStart = 0)
    {
        Quit();
        Close();
        var data = _data = new DataFolder(Folder.Path, Repository.Content);
        Begin(() =>
        {
            var world = new World(Options with
            {
                PreferenceStore = data.Preferences,
                StartTime = Options.StartTime.AddDays(daysSinceFirstStart),
            });
            world.AddLocalServices(data);
            return world;
        });
    }

    protected override void Close() => _data?.Dispose();
}
