/*
 * Checks what the remote log sends, by pointing its URL at a LoopbackServer or at a port where
 * nothing listens. Start installs the service for the test's URL and token, after which ordinary
 * Log calls are enough to cause a post. Sending does not depend on frames, so the tests wait in
 * real time and not by stepping the host.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using BuildSetting;
using Islewright.Engine.Hosting;
using Islewright.Services.Outside.RemoteLog;

namespace Islewright.Tests.Services;

public sealed class RemoteLogTests : ServiceFixture
{
    public RemoteLogTests() => Host.Stage.Application.Device.Reachability = () => Reachability.LocalData;

    /// <summary>
    /// Four lines are logged but two are posted: the warning is left out, and so is the error,
    /// because it follows the exception. The server never replies, so the arrival of the second
    /// post shows that it does not wait for the first one's answer.
    /// </summary>
    [Fact]
    public void Everything_but_warnings_is_posted_up_to_the_first_exception_without_waiting_for_an_answer()
    {
        using var server = new LoopbackServer(answer: null);
        Start(server.Address + "inputs/{0}/tag/game");

        Log.Info("a line");
        Log.Warning("a warning");
        Log.Exception(new FormatException("an exception"));
        Log.Error("an error");

        // The host throws a logged exception again on its next step, so it has to be caught here.
        Assert.Throws<FormatException>(() => Host.Step());
        LoopbackServer.Request[] posts = [server.Take()!, server.Take()!];
        Assert.Null(server.Take(seconds: 0.3));
        Assert.All(posts, post => Assert.Equal(
            ("POST", "/inputs/secret/tag/game", "application/x-www-form-urlencoded"),
            (post.Method, post.Path, post.ContentType)));
        var records = posts.Select(post => JsonNode.Parse(post.Body)!.AsObject()).ToArray();
        // The posts may arrive in either order, so the records are sorted before they are
        // compared.
        Assert.Equal(
            ["1 Exception FormatException: an exception", "1 Log a line"],
            records.Select(record => $"{record["sessionNumber"]} {record["logType"]} {record["message"]}").Order());
        Assert.Equal(
            "os osVersion appVersion sessionNumber deviceUid deviceName deviceModel cpu gpuName gpuVersion resolution "
            + "batteryLevel networkType logType message stackTrace",
            string.Join(' ', records[0].Select(field => field.Key)));
    }

    [Fact]
    public void A_failure_to_send_is_logged_without_the_token()
    {
        // A refused connection quotes its host and port, so the port serves as a token that would leak.
        var port = new Uri(LoopbackServer.UnusedAddress()).Port.ToString(CultureInfo.InvariantCulture);
        Start("http://127.0.0.1:{0}/", port);

        Log.Error("lost");

        // Two lines are expected, the error itself and the report of its failed delivery; the
        // second arrives on its own time, hence the wait.
        Assert.True(SpinWait.SpinUntil(() => Logged.Count == 2, TimeSpan.FromSeconds(20)));
        Assert.StartsWith("[LogglyService] Loggly event not send: ", Logged.Last());
        Assert.DoesNotContain(port, Logged.Last());
    }

    /// <summary>
    /// Without a bound service, a build that uses the settings as they are in the content posts
    /// nothing.
    /// </summary>
    [Fact]
    public void The_shipped_settings_bind_no_collector()
    {
        var scope = Run(EStoreType.Editor, new LogglyInstaller(LogglySetting.Load(Host.Stage.Content)));

        Assert.False(scope.HasBinding<ILogglyService>());
    }

    private void Start(string url, string token = "secret") =>
        Run(EStoreType.Editor, new LogglyInstaller(new LogglySetting { Url = url, Token = token }));
}
