using System.Text;
using System.Text.Json;
using static CoreGame.ConfigReading;

namespace CoreGame;

/// <summary>The settings of a source that has one link for all of its events.</summary>
public abstract class SingleLinkOfferConfigData(string remoteKey) : OfferSourceConfigData(remoteKey)
{
    public string defaultCtaLink { get; init; } = "";

    public string? runtimeCtaLink { get; private set; }

    public string GetCtaLink() => Merge(runtimeCtaLink, defaultCtaLink);

    protected override void ReadLinks(JsonElement root) => runtimeCtaLink = ReadStr(root.Member("cta_link"));

    protected override void AppendLinks(StringBuilder sb) => sb.AppendStringField("cta_link", GetCtaLink());
}
