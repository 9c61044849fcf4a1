namespace Platform.Network;

/// <summary>What a server said, or in <see cref="Error"/> why there is no usable answer.</summary>
public sealed record HttpAnswer
{
    public string? Error { get; init; }
    public byte[] Body { get; init; } = [];

    /// <summary>By name, in any letter case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}

/// <summary>Web requests that never throw. Every address is a setting; an empty one fails without touching the network.</summary>
public static class Http
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(20) };

    public static async Task<HttpAnswer> Get(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return new() { Error = address.Length == 0 ? "No address is set." : $"'{address}' is not a web address." };
        }

        try
        {
            using var response = await Client.GetAsync(uri).ConfigureAwait(false);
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
