using System.Net;
using System.Net.Http;

namespace Featherbrain.Game.Services;

/// <summary>
/// Asks whether the device's public address lies in China. It ships with no addresses, so it asks nobody
/// and answers false until two services are configured.
/// </summary>
public sealed class IPLocation : Component
{
    private const string China = "CN";

    /// <summary>Answers with the caller's address as plain text.</summary>
    public string? ipEchoAddress;

    /// <summary>Answers "/json/{address}?fields=countryCode" with a JSON object holding the country code.</summary>
    public string? geolocationAddress;

    public float timeoutSeconds = 5;

    /// <summary>Blocks the caller until both answers are in, or the time is up.</summary>
    public bool IsFromChina()
    {
        if (string.IsNullOrWhiteSpace(ipEchoAddress) || string.IsNullOrWhiteSpace(geolocationAddress))
        {
            return false;
        }

        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(timeoutSeconds) };
            string answer = Download(client, new Uri(ipEchoAddress)).Trim();
            if (!IPAddress.TryParse(answer, out var address))
            {
                return false;
            }

            var lookup = new Uri(new Uri(geolocationAddress), "/json/" + Uri.EscapeDataString(address.ToString()) + "?fields=countryCode");
            using var reply = System.Text.Json.JsonDocument.Parse(Download(client, lookup));
            return reply.RootElement.ValueKind == System.Text.Json.JsonValueKind.Object
                && reply.RootElement.TryGetProperty("countryCode", out var code)
                && code.ValueKind == System.Text.Json.JsonValueKind.String
                && code.GetString() == China;
        }
        catch (Exception problem) when (problem is HttpRequestException or TaskCanceledException or UriFormatException
            or System.Text.Json.JsonException or IOException)
        {
            return false;
        }
    }

    public void DetectCountry() => Log.Info("Is from China: " + IsFromChina());

    private static string Download(HttpClient client, Uri address)
    {
        using var response = client.Send(new HttpRequestMessage(HttpMethod.Get, address));
        response.EnsureSuccessStatusCode();
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return reader.ReadToEnd();
    }
}
