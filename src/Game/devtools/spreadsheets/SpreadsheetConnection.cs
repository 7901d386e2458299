using System.Collections;

namespace SpreadsheetUtil;

/// <summary>Posts forms to the spreadsheet endpoint, one at a time.</summary>
public sealed class SpreadsheetConnection(SpreadsheetSettings settings, ITimeProvider time)
{
    /// <summary>A routine to resume once a frame. A failed request is logged and still answered, with whatever body came.</summary>
    public IEnumerator Create(IReadOnlyDictionary<string, string> form, Action<string> callback)
    {
        var url = new Uri(settings.Url);
        if (url.Scheme != Uri.UriSchemeHttps && !url.IsLoopback)
            throw new InvalidOperationException($"[{nameof(SpreadsheetConnection)}] The password is only sent over HTTPS");

        // Disposing the client also cancels a request that timed out. It never follows a redirect from HTTPS to HTTP.
        using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = url.Scheme == Uri.UriSchemeHttps });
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
