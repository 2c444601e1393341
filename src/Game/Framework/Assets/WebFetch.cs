namespace KIVO.Common;

/// <summary>The one web client of the framework: plain GETs of http(s) addresses, size-capped.</summary>
internal static class WebFetch
{
    private const int MaxDownloadBytes = 16 * 1024 * 1024;

    private static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = MaxDownloadBytes,
    };

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public static async Task<byte[]> GetBytesAsync(string url, CancellationToken cancel)
    {
        using var response = await Client.GetAsync(url, cancel).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
    }

    /// <summary>
    /// A blocking GET that reads at most <paramref name="maxChars"/> characters of the body;
    /// null when the status is outside 200..298. Errors are thrown to the caller.
    /// </summary>
    public static string? GetStart(string url, TimeSpan timeout, int maxChars)
    {
        using var cancel = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        using var response = Client.Send(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
        var status = (int)response.StatusCode;
        if (status < 200 || status > 298) return null;
        using var reader = new StreamReader(response.Content.ReadAsStream(cancel.Token));
        var buffer = new char[maxChars];
        var read = reader.ReadBlock(buffer, 0, maxChars);
        return new string(buffer, 0, read);
    }
}
