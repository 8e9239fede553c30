using System.Globalization;
using System.Text.Json;
using Drellwick.Services;
using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Cloud;

public sealed partial class FirebaseController
{
    /// <summary>The screens wait for the configuration, so a step that takes longer counts as failed.</summary>
    private const double StepLimitSeconds = 15;

    private bool _remoteConfigsActivated;

    /// <summary>Raised once activation has ended, whether or not the fetch before it brought anything.</summary>
    public event Action? OnRemoteConfigsFetched;

    private static IRemoteConfig RemoteConfig => World.Services.Get<IRemoteConfig>();

    public async void FetchRemoteConfigs()
    {
        await Attempt("Fetching the remote configuration", () => RemoteConfig.FetchAsync(TimeSpan.Zero));
        await Attempt("Activating the remote configuration", RemoteConfig.ActivateAsync);
        _remoteConfigsActivated = true;
        OnRemoteConfigsFetched?.Invoke();

        static Task Attempt(string what, Func<Task> step) =>
            Task.WhenAny(ServiceCall.Succeeds(what, step), World.MainThread.Delay(StepLimitSeconds));
    }

    /// <summary>The key's text; empty when it has no value.</summary>
    public string GetConfigData(string configName) => RemoteConfig.GetValue(configName).Text;

    /// <exception cref="FormatException">The key's text is neither on nor off.</exception>
    public bool GetConfigBool(string configName) => ConfigValue.ParseBool(GetConfigData(configName));

    /// <summary>The key's text; null when it has no value or an empty one.</summary>
    public string? ReadRemoteString(string? key) =>
        !string.IsNullOrEmpty(key)
        && RemoteConfig.GetValue(key) is { Source: not ConfigSource.Static, Text: not "" } value
            ? value.Text
            : null;

    /// <summary>
    /// For a key that the game cannot do without. When it has no value, or one that <paramref name="parse"/> rejects
    /// with a format, overflow or JSON error, the shipped value is parsed instead, with a warning.
    /// </summary>
    public T GetConfigOrShipped<T>(string key, Func<string, T> parse)
    {
        var value = RemoteConfig.GetValue(key);
        var fault = "It has no value.";
        try
        {
            if (value.Source != ConfigSource.Static)
            {
                return parse(value.Text);
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
        {
            fault = exception.Message;
        }

        Log.Warning($"The remote key \"{key}\" takes its shipped value. {fault}");
        return parse(RemoteConfig.GetShippedText(key));
    }

    /// <summary>The same for a key that is handed on as text; <paramref name="check"/> throws to reject it.</summary>
    public string GetConfigTextOrShipped(string key, Action<string>? check = null) => GetConfigOrShipped(key, text =>
    {
        check?.Invoke(text);
        return text;
    });

    public void SetDefaultValues(IReadOnlyDictionary<string, object> defaults) => RemoteConfig.SetDefaults(
        defaults.ToDictionary(each => each.Key, each => Convert.ToString(each.Value, CultureInfo.InvariantCulture)!));
}
