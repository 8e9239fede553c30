/*
 * Checks how settings and remote config merge the files shipped with the game and the player's own
 * files of the same names in the data folder. Settings are in force once the world has started,
 * whereas remote values must be fetched and then activated, and the activated ones are kept for
 * later runs. Each test writes overrides first and then starts the installation, repeating this
 * where it matters what an earlier run left behind.
 */
using Drellwick.Services.Cloud;

namespace Drellwick.Services.Local.Tests.Cloud;

public class ConfigurationTests
{
    [Fact]
    public void ThePlayersFileOverridesKeyByKeyAndEveryValueIsHandedOutAsText()
    {
        using var install = new Installation();
        Override(install, "remote-config.json", """{ "lives": [1, 2], "cheats": true, "quoted": "{\"a\":1}" }""");
        Override(install, "settings.json", """{ "token": "mine" }""");

        var config = StartAndActivate(install);

        // "greeting" comes from the shipped file because the override replaces single keys. A JSON
        // string is handed out unescaped, anything else as it is written, such as [1, 2].
        Assert.Equal(
            ["hello", "[1, 2]", "true", """{"a":1}"""],
            ((string[])["greeting", "lives", "cheats", "quoted"]).Select(key => config.GetValue(key).Text));
        // The shipped text stays readable beneath the override.
        Assert.Equal("3", config.GetShippedText("lives"));
        Assert.Equal(
            ["example.com", "mine", ""],
            ((string[])["domain", "token", "absent"]).Select(install.Service<ISettings>().GetText));
    }

    [Fact]
    public void ValuesCountFromTheirActivationUntilTheNextAlsoInLaterRuns()
    {
        using var install = new Installation();
        Override(install, "remote-config.json", """{ "event": "spring" }""");
        install.Start();
        var config = install.Service<IRemoteConfig>();
        config.SetDefaults(new Dictionary<string, string> { ["lives"] = "9" });

        install.Await(config.FetchAsync(TimeSpan.Zero));
        // Fetching alone changes nothing: an unknown key is still empty, and "lives" still gives
        // the default 9 instead of the fetched 3.
        Assert.Equal(new ConfigValue("", ConfigSource.Static), config.GetValue("event"));
        Assert.Equal(new ConfigValue("9", ConfigSource.Default), config.GetValue("lives"));
        Assert.True(install.Await(config.ActivateAsync()));
        Assert.Equal(new ConfigValue("3", ConfigSource.Remote), config.GetValue("lives"));

        File.Delete(install.DataFile("remote-config.json"));
        // The values fetched before are younger than an hour, so they are kept, the deletion goes
        // unnoticed and there is nothing new to activate.
        install.Await(config.FetchAsync(TimeSpan.FromHours(1)));
        Assert.False(install.Await(config.ActivateAsync()));
        install.Start();
        // Nothing has been activated in this run; "spring" is left from the last one.
        Assert.Equal("spring", install.Service<IRemoteConfig>().GetValue("event").Text);

        // An age of zero forces a real fetch, which no longer finds "event". The start after it
        // shows that the removal has been stored too.
        StartAndActivate(install);
        install.Start();
        Assert.Equal(ConfigValue.None, install.Service<IRemoteConfig>().GetValue("event"));
    }

    [Theory]
    [InlineData("{\n  \"lives\": secret }", "is not valid JSON at line 2, position 12")]
    [InlineData("", "is not valid JSON at line 1, position 1")]
    [InlineData("[1]", "is not a JSON object")]
    public void ABrokenOverrideIsNamedAndTheLastGoodValuesHold(string broken, string complaint)
    {
        using var install = new Installation();
        string[] files = ["settings.json", "remote-config.json"];

        // With no good override so far, the shipped files decide: settings.json has no "lives",
        // which reads as empty, and the remote config has 3.
        Assert.Equal(("", "3"), LivesWith(broken));
        Assert.Equal(("5", "5"), LivesWith("""{ "lives": 5 }"""));
        // Drops the warnings of the first round, so that the count below covers the last start
        // alone.
        install.Logged.Entries.Clear();
        Assert.Equal(("5", "5"), LivesWith(broken));

        Assert.Equal(2, install.Logged.Warnings.Count());
        Assert.All(
            files.Zip(install.Logged.Warnings),
            each => Assert.StartsWith($"{install.DataFile(each.First)} {complaint}", each.Second));
        // The complaint gives the place of the error but must not quote the text found there.
        Assert.DoesNotContain("secret", File.ReadAllText(install.DataFile("drellwick.log")));

        (string Setting, string Remote) LivesWith(string json)
        {
            Array.ForEach(files, name => Override(install, name, json));
            var remote = StartAndActivate(install).GetValue("lives").Text;
            return (install.Service<ISettings>().GetText("lives"), remote);
        }
    }

    private static void Override(Installation install, string name, string json)
    {
        // The data folder does not exist before the first start, and overrides are often written
        // earlier.
        Directory.CreateDirectory(install.DataPath);
        File.WriteAllText(install.DataFile(name), json);
    }

    private static IRemoteConfig StartAndActivate(Installation install)
    {
        install.Start();
        var config = install.Service<IRemoteConfig>();
        install.Await(config.FetchAsync(TimeSpan.Zero));
        install.Await(config.ActivateAsync());
        return config;
    }
}
