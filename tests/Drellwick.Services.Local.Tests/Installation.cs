using Drellwick.Services.Local.Storage;

namespace Drellwick.Services.Local.Tests;

/// <summary>A small shipped content folder, and beside it a data folder that does not exist yet.</summary>
internal sealed class Installation : IDisposable
{
    private readonly TempFolder _root = new();

    public Installation()
    {
        File.WriteAllText(ShippedFile("remote-config.json"), """{ "greeting": "hello", "lives": 3 }""");
        File.WriteAllText(ShippedFile("settings.json"), """{ "domain": "example.com", "token": "abc" }""");
    }

    public string DataPath => _root.File("data");

    public string ShippedFile(string name) => _root.File(name);

    public string DataFile(string name) => Path.Combine(DataPath, name);

    public DataFolder Open() => new(DataPath, _root.Path);

    public void Dispose() => _root.Dispose();
}
