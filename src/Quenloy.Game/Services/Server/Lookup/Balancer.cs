using System.Text;

namespace Quenloy.Services.Server.Lookup;

/// <summary>Asks the lookup service which server serves the game. Its requests block, so they belong on a worker.</summary>
/// <remarks>A lookup address that is not https is refused with an exception, before anything is sent.</remarks>
public static class Balancer
{
    public const string AddressSetting = "server.lookupUrl";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    public static bool IsConfigured => Application.Settings[AddressSetting].Length > 0;

    public static ServerURL? GetServerURL(string gameId, bool useDevServer, bool https) =>
        GetURLContent<ServerURL>(GetURLContent(Address("get-server", useDevServer ? "dev" : "prod", gameId, https)));

    public static ServersList? GetServersURL(string gameID, string target, bool https) =>
        GetURLContent<ServersList>(GetURLContent(Address("get-servers", target, gameID, https)));

    /// <summary>The text at an address; empty when it cannot be had.</summary>
    public static string GetURLContent(string uri)
    {
        Log.Info($"Try GetURLContent by url : '{uri}' ");
        try
        {
            using var client = Application.CreateHttpClient(Timeout);
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = client.Send(request);
            using var reader = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream(), Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception failure) when (Application.IsAnswerTooLarge(failure))
        {
            Log.Warning($"[Balancer] The answer from '{uri}' is over {Application.MaxAnswerBytes} bytes, so it was dropped.");
            return "";
        }
        catch (Exception failure)
        {
            Log.Info($"[Balancer] GetURLContent Exception. Message : {Log.Quote(failure.Message)}");
            return "";
        }
    }

    /// <summary>The record in a fetched text, or null for an empty text. Anything else that is not a JSON object throws.</summary>
    public static T? GetURLContent<T>(string? content)
        where T : class
    {
        if (string.IsNullOrEmpty(content))
        {
            Log.Info("[Balancer] url content NULL");
            return null;
        }

        Log.Info($"[Balancer] url content {Log.Quote(content)}");
        return BaseDTO.FromJson<T>(content);
    }

    // The reply names the host that is given the login and the server key, so only a service that proves who it is may answer.
    static string Address(string request, string target, string gameId, bool https)
    {
        var service = Application.Settings[AddressSetting].TrimEnd('/');
        return Uri.TryCreate(service, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps
            ? $"{service}/{request}/{target}/{gameId}{(https ? "?https=1" : "")}"
            : throw new InvalidOperationException($"The lookup address '{service}' is not https, so no server is asked.");
    }
}
