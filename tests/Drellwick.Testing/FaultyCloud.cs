/*
 * Stands in for four cloud interfaces at once and forwards to the real services that Wrap stores,
 * so Wrap must come before any call. Each asynchronous call awaits its fault before the real call
 * begins; a fault that throws or never completes therefore keeps the real service untouched.
 * Synchronous members pass straight through.
 */
using System.Text.Json.Nodes;
using Drellwick.Services.Cloud;

namespace Drellwick.Testing;

/// <summary>The real cloud services with faults in front of them.</summary>
/// <example><c>new GameSetup { Services = new FaultyCloud { SignIn = Faults.Cancel }.Wrap }</c></example>
public sealed class FaultyCloud : ICloudApp, IAuthentication, IRemoteConfig, ICloudDatabase
{
    private (ICloudApp App, IAuthentication Auth, IRemoteConfig Config, ICloudDatabase Database) _real;

    public bool IsAvailable { get; set; } = true;

    public Fault DependencyCheck { get; set; } = Faults.None;

    public Fault SignIn { get; set; } = Faults.None;

    public Fault Fetch { get; set; } = Faults.None;

    public Fault Activation { get; set; } = Faults.None;

    /// <summary>The fault of the read of each path.</summary>
    public Func<string, Fault> Read { get; set; } = _ => Faults.None;

    /// <summary>
    /// Shared by single and grouped writes.
    /// </summary>
    public Fault Write { get; set; } = Faults.None;

    public int SignInAttempts { get; private set; }

    string? IAuthentication.CurrentUserId => _real.Auth.CurrentUserId;

    public void Wrap(World world)
    {
        var services = world.Services;
        _real = (
            Swap<ICloudApp>(this), Swap<IAuthentication>(this), Swap<IRemoteConfig>(this), Swap<ICloudDatabase>(this));

        // Fetches the real service before registering this object under the same interface; in the
        // other order, calls could come back here. T is the interface, so that is the type it is
        // registered as.
        T Swap<T>(T faulty)
            where T : class
        {
            var real = services.Get<T>();
            services.Add(faulty);
            return real;
        }
    }

    async Task<DependencyStatus> ICloudApp.CheckDependenciesAsync()
    {
        var status = await DependencyCheck.Before(_real.App.CheckDependenciesAsync);
        // The real check still has to succeed first; only then does IsAvailable override its
        // status.
        return IsAvailable ? status : DependencyStatus.Unavailable;
    }

    Task<string> IAuthentication.SignInAnonymouslyAsync()
    {
        // Counted before the fault, so cancelled and failed attempts are included.
        SignInAttempts++;
        return SignIn.Before(_real.Auth.SignInAnonymouslyAsync);
    }

    Task IRemoteConfig.FetchAsync(TimeSpan cacheAge) => Fetch.Before(() => _real.Config.FetchAsync(cacheAge));

    Task<bool> IRemoteConfig.ActivateAsync() => Activation.Before(_real.Config.ActivateAsync);

    ConfigValue IRemoteConfig.GetValue(string key) => _real.Config.GetValue(key);

    string IRemoteConfig.GetShippedText(string key) => _real.Config.GetShippedText(key);

    void IRemoteConfig.SetDefaults(IReadOnlyDictionary<string, string> defaults) => _real.Config.SetDefaults(defaults);

    Task<DataSnapshot> ICloudDatabase.ReadAsync(string path) => Read(path).Before(() => _real.Database.ReadAsync(path));

    Task ICloudDatabase.WriteAsync(string path, JsonNode value) =>
        Write.Before(() => _real.Database.WriteAsync(path, value));

    Task ICloudDatabase.WriteTogetherAsync(
        IReadOnlyList<(string Path, JsonNode Value)> writes, IReadOnlyList<(string Key, string Value)> preferences) =>
        Write.Before(() => _real.Database.WriteTogetherAsync(writes, preferences));
}
