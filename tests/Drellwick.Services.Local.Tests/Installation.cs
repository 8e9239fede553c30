using Drellwick.Services.Local.Storage;

namespace Drellwick.Services.Local.Tests;

/// <summary>Two small shipped files, and beside them a data folder that does not exist until the first start.</summary>
internal sealed class Installation : TestWorld
{
    private DataFolder? _data;
    private int _starts;

    public Installation()
    {
        File.WriteAllText(Folder.File("remote-config.json"), """{ "greeting": "hello", "lives": 3 }""");
        File.WriteAllText(Folder.File("settings.json"), """{ "domain": "example.com", "token": "abc" }""");
    }

    public string DataPath => Folder.File("data");

    public DataFolder Data => _data ??= Open();

    public string DataFile(string name) => Path.Combine(DataPath, name);

    public DataFolder Open() => new(DataPath, Folder.Path);

    /// <summary>Opens the data folder anew, and starts a world that has its services.</summary>
    public void Start()
    {
        Stop();
        Begin(() =>
        {
            var world = new World(Options with { Seed = ++_starts, PreferenceStore = Data.Preferences });
            world.AddLocalServices(Data);
            return world;
        });
    }

    public void Stop()
    {
        Quit();
        Close();
    }

    public T Service<T>()
        where T : class => World.Services.Get<T>();

    /// <summary>Steps until a service has answered, which it must not do in the frame in which it was asked.</summary>
    public void Await(Task call)
    {
        Assert.False(call.IsCompleted);
        RunUntil(() => call.IsCompleted);
        call.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> call)
    {
        Await((Task)call);
        return call.Result;
    }

    /// <summary>Makes every change to the database fail from now on, as a full disk does.</summary>
    public void BreakWrites() => Data.Database.Execute("PRAGMA query_only = ON");

    protected override void Close()
    {
        _data?.Dispose();
        _data = null;
    }
}
