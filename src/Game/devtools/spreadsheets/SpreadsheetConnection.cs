using System.Collections;

namespace SpreadsheetUtil;

/// <summary>Posts forms to the spreadsheet endpoint, one at a time.</summary>
public sealed class SpreadsheetConnection(SpreadsheetSettings settings, ITimeProvider time)
{
    /// <summary>A routine to resume once a frame. A failed request is logged, and answered with whatever body came.</summary>
    public IEnumerator Create(IReadOnlyDictionary<string, string> form, Action<string> callback)
    {
        var url = new Uri(settings.Url);
        if (url.Scheme != Uri.UriSchemeHttps && !url.IsLoopback)
            throw new InvalidOperationException($"[{nameof(SpreadsheetConnection)}] The password is only sent over HTTPS");

        // Disposing the client also cancels a request that timed out.
        using var http = CreateClient(url);
        var request = Post(http, url, [.. form, new("ssid", settings.Spreadsheet), new("pass", settings.Password)]);
        var start = time.UnscaledTime;
        float elapsed;
        do
        {
            yield return null;
            elapsed = time.UnscaledTime - start;
            if (!request.IsCompleted && elapsed >= settings.Timeout)
                throw new TimeoutException(FormattableString.Invariant($"[{nameof(SpreadsheetConnection)}] Time out: {elapsed}"));
        }
        while (!request.IsCompleted);

        var (body, error) = request.Result;
        if (error is not null)
            Log.Info(FormattableString.Invariant($"Connection error after {elapsed} seconds: {error} {elapsed}"));
        callback(body);
    }

    // Neither a redirect nor a proxy may carry the password of a plain request off this machine.
    private static HttpClient CreateClient(Uri url)
    {
        var isEncrypted = url.Scheme == Uri.UriSchemeHttps;
        return new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = isEncrypted, UseProxy = isEncrypted })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    private static async Task<(string Body, string? Error)> Post(HttpClient http, Uri url, KeyValuePair<string, string>[] fields)
    {
        try
        {
            using var content = new FormUrlEncodedContent(fields);
            using var response = await http.PostAsync(url, content).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return (body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (HttpRequestException error)
        {
            return ("", error.Message);
        }
    }
}
