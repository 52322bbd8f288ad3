using System.Text;

namespace Host;

/// <param name="Status">The HTTP status; 0 if no server answered.</param>
/// <param name="Error">Why the request failed; null if it did not.</param>
public sealed record WebReply(int Status, byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

/// <summary>GET requests, to http and https addresses only.</summary>
public static class Web
{
    const int LargestReply = 256 << 20;

    static HttpClient Client { get; } =
        new() { Timeout = TimeSpan.FromSeconds(60), MaxResponseContentBufferSize = LargestReply };

    public static bool IsAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>The load itself always succeeds: what went wrong is in the reply.</summary>
    public static Load<WebReply> Get(string url) => new(_ => Send(url));

    public static Load<Pixels> GetImage(string url) => new(_ => Pixels.Decode(url, Download(url)));

    /// <summary>Runs on a worker.</summary>
    internal static byte[] Download(string url)
    {
        var reply = Send(url);
        return reply.Error == null ? reply.Body : throw new HttpRequestException(reply.Error);
    }

    static WebReply Send(string url)
    {
        if (!IsAddress(url))
            return new(0, [], $"'{url}' is not an http or https address.");
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            using var response = Client.Send(request);
            using var body = new MemoryStream();
            response.Content.ReadAsStream().CopyTo(body);
            var status = (int)response.StatusCode;
            return new(
                status,
                body.ToArray(),
                response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}"
            );
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return new(0, [], error.Message);
        }
    }
}
