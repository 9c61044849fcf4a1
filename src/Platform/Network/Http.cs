using System.Text;

namespace Platform.Network;

/// <summary>What a server said, or in <see cref="Error"/> why there is no usable answer.</summary>
public sealed record HttpAnswer
{
    public string? Error { get; init; }
    public byte[] Body { get; init; } = [];

    /// <summary>The body of a request for a picture.</summary>
    public Texture? Picture { get; init; }

    /// <summary>By name, in any letter case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>
/// Web requests that never throw: a failure is logged and comes back as an answer. Every address is a setting, and an empty one
/// fails without touching the network.
/// </summary>
public static class Http
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(60) };

    public static async Task<HttpAnswer> Get(string address) => Reported(address, await Send(address, form: null));

    public static async Task<HttpAnswer> PostForm(string address, IEnumerable<KeyValuePair<string, string>> form) =>
        Reported(address, await Send(address, new(form)));

    public static async Task<HttpAnswer> GetPicture(string address)
    {
        var answer = await Send(address, form: null);
        if (answer.Error is null)
        {
            answer = Png.TryDecode(answer.Body) is { } picture ? answer with { Picture = picture } : answer with { Error = "Not a picture." };
        }

        return Reported(address, answer);
    }

    private static HttpAnswer Reported(string address, HttpAnswer answer)
    {
        if (answer.Error is not null)
        {
            Log.Warning($"The request to '{address}' failed: {answer.Error}");
        }

        return answer;
    }

    private static async Task<HttpAnswer> Send(string address, FormUrlEncodedContent? form)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return new() { Error = "That is not a web address." };
        }

        try
        {
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = form };
            using var response = await Client.SendAsync(request).ConfigureAwait(false);
            return new()
            {
                Error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
                Body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false),
                Headers = response.Headers.Concat(response.Content.Headers)
                    .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
            };
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return new() { Error = error.Message };
        }
    }
}
