using System.Text.RegularExpressions;

namespace Quenloy.Engine.Device;

/// <summary>Takes the secrets out of a text before it is logged: the user and password of an address, the values of its query, tokens and keys.</summary>
/// <remarks>
/// The log runs every line through it, so that an address or a request written anywhere, or quoted in a failure's
/// message, keeps its secrets. What it takes out becomes "***"; the rest of the line stays as it was.
/// </remarks>
public static partial class Redaction
{
    const string Hidden = "***";

    // The query parameters whose values are known to tell nothing secret: the game's own requests and links, and paging.
    // Any other may be a code, a session or a password under a name of its own, so its value is hidden.
    static readonly HashSet<string> HarmlessParameters = new(StringComparer.OrdinalIgnoreCase)
    {
        "https", "create", "username", "subject", "body", "limit", "cursor", "size",
    };

    public static string Redact(string text)
    {
        text = UserInformation().Replace(text, $"${{scheme}}{Hidden}@");
        text = Parameter().Replace(text, found =>
            HarmlessParameters.Contains(found.Groups["name"].Value) ? found.Value : $"{found.Groups["name"].Value}={Hidden}");
        text = SecretMember().Replace(text, $"${{name}}${{colon}}${{quote}}{Hidden}${{quote}}");
        return Credentials().Replace(text, $"${{scheme}} {Hidden}");
    }

    // The part of an address before its host, up to the last "@" of it, since a password may hold one: https://user:p@ss@host/.
    [GeneratedRegex(@"(?<scheme>\b[a-z][a-z0-9+.-]*://)[^/?#\s'""]+@", RegexOptions.IgnoreCase)]
    private static partial Regex UserInformation();

    // ?token=..., &code=..., #access_token=... in an address or a form.
    [GeneratedRegex(@"(?<=[?&#;])(?<name>[\w.-]+)=[^&\s'""#]+")]
    private static partial Regex Parameter();

    // "token": "...", "apiKey": "..." or "password": "..." in JSON, also where the JSON is itself quoted in JSON. A name
    // that is only "key" is a storage object's, and is kept.
    [GeneratedRegex(
        @"(?<name>(?<quote>\\*"")[\w.-]*(?:token|secret|passw(?:or)?d|credentials?|authorization|\w_?key)\k<quote>)(?<colon>\s*:\s*)\k<quote>.*?(?<!\\)\k<quote>",
        RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();

    // The value of an authorization header, as "Bearer eyJ..." or "Basic dXNlcjpw...".
    [GeneratedRegex(@"\b(?<scheme>Bearer|Basic)\s+[\w.~+/=-]+", RegexOptions.IgnoreCase)]
    private static partial Regex Credentials();
}
