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

        // Cancelled however the routine ends, so that a request that timed out, or was given up, ends too.
        using var cancel = new CancellationTokenSource();
        var request = Post(url, [.. form, new("ssid", settings.Spreadsheet), new("pass", SpreadsheetSettings.Password)], cancel.Token);
        var start = time.UnscaledTime;
        float elapsed;
        try
        {
            do
            {
                yield return null;
                elapsed = time.UnscaledTime - start;
                if (!request.IsCompleted && elapsed >= settings.Timeout)
                {
                    throw new TimeoutException(
                        FormattableString.Invariant($"[{nameof(SpreadsheetConnection)}] Time out: {elapsed}"));
                }
            }
            while (!request.IsCompleted);
        }
        finally
        {
            cancel.Cancel();
        }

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

    private static async Task<(string Body, string? Error)> Post(
        Uri url, KeyValuePair<string, string>[] fields, CancellationToken cancel)
    {
        try
        {
            using var http = CreateClient(url);
            using var content = new FormUrlEncodedContent(fields);
            using var response = await http.PostAsync(url, content, cancel).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            return (body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return ("", error.Message);
        }
    }
}
