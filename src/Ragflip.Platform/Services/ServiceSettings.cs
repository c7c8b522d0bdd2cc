namespace Ragflip.Platform.Services;

/// <summary>
/// The web addresses the game may open: the store page, the studio's site, the more-games page and the privacy
/// pages of the advertising and attribution partners; the install link the share button hands out; and the ad
/// service's application key, which is never written out (the record's text leaves it out). The desktop reads
/// them from its settings file; these are the shipped defaults.
/// </summary>
public sealed record ServiceSettings
{
    public string StorePage { get; init; } = "https://ragflip.example.org/store";
    public string StudioSite { get; init; } = "https://velmora.example.org";
    public string MoreGames { get; init; } = "https://velmora.example.org/games";
    public string AdNetworkPrivacy { get; init; } = "https://ragflip.example.org/privacy/ad-network";
    public string MediationPrivacy { get; init; } = "https://ragflip.example.org/privacy/mediation";
    public string AdMobPrivacy { get; init; } = "https://ragflip.example.org/privacy/ad-mob";
    public string AttributionPrivacy { get; init; } = "https://ragflip.example.org/privacy/attribution";
    public string ShareLink { get; init; } = "https://ragflip.example.org/get";
    public string AdAppKey { get; init; } = "local-ads";

    /// <summary>Every address above, the only ones a web opener accepts.</summary>
    public IReadOnlyList<string> Addresses =>
        [StorePage, StudioSite, MoreGames, AdNetworkPrivacy, MediationPrivacy, AdMobPrivacy, AttributionPrivacy];

    /// <summary>An absolute http or https address that is one of these settings.</summary>
    public bool Allows(string address) =>
        Addresses.Contains(address)
        && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    // The record's text names the addresses only, so printing the settings never shows the key.
    bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append(string.Join(", ", Addresses)).Append(", ").Append(ShareLink);
        return true;
    }
}
