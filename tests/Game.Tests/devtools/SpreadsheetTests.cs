/*
 * Drives the spreadsheet download against loopback servers and checks the form body it posts, its
 * choice of proxy and the ways a request can fail. Each test hands its settings to Fetch, which
 * starts the download on the stage's loop and steps the host until the callback has put the answer
 * in _table, where the asserts find it.
 */
using System.Net;
using System.Text.Json;
using Islewright.Tests.Services;
using SpreadsheetUtil;

namespace Islewright.Tests.Devtools;

public sealed class SpreadsheetTests : ServiceFixture
{
    /// <summary>
    /// Null means that no answer has come. Fetch waits on that alone, so a second Fetch after an
    /// answered one would return without waiting.
    /// </summary>
    private string? _table;

    [Fact]
    public void A_table_is_fetched_with_the_password_from_the_environment()
    {
        using var server = new LoopbackServer("[1,2,3]");
        Environment.SetEnvironmentVariable(SpreadsheetSettings.PasswordVariable, "open sesame");
        var settings = new SpreadsheetSettings { Url = server.Address, Spreadsheet = "sheet", Timeout = 600f };

        Fetch(settings);

        Assert.DoesNotContain("sesame", settings + JsonSerializer.Serialize(settings));
        Environment.SetEnvironmentVariable(SpreadsheetSettings.PasswordVariable, null);
        // The body is form-encoded, so the space in the password arrives as a plus sign.
        Assert.Equal("action=GetTableMapped&type=units&ssid=sheet&pass=open+sesame", server.Take()!.Body);
        var rows = JsonArraySerializer.FromJson<int>(_table!);
        Assert.Equal("[1,2,3]", JsonArraySerializer.ToJson(typeof(int), rows, prettyPrint: false));
    }

    [Fact]
    public void A_plain_request_to_this_machine_takes_no_proxy()
    {
        using var server = new LoopbackServer("from the server");
        using var proxy = new LoopbackServer("from the proxy");
        var usual = HttpClient.DefaultProxy;
        HttpClient.DefaultProxy = new WebProxy(proxy.Address);
        try
        {
            Fetch(new SpreadsheetSettings { Url = server.Address, Timeout = 600f });
        }
        finally
        {
            HttpClient.DefaultProxy = usual;
        }

        Assert.Equal("from the server", _table);
    }

    [Fact]
    public void A_dead_endpoint_is_logged_a_silent_one_times_out_and_plain_http_is_refused()
    {
        using var silent = new LoopbackServer(answer: null);

        Assert.Throws<TimeoutException>(() => Fetch(new SpreadsheetSettings { Url = silent.Address, Timeout = 1f }));
        Assert.Throws<InvalidOperationException>(() => Fetch(new SpreadsheetSettings { Url = "http://tables.invalid/" }));
        // A refused connection does not throw: the callback gets an empty text, which also ends
        // the wait in Fetch, and the error goes to the log.
        Fetch(new SpreadsheetSettings { Url = LoopbackServer.UnusedAddress(), Timeout = 600f });

        Assert.Equal("", _table);
        Assert.StartsWith("Connection error after ", Logged.Last());
    }

    private void Fetch(SpreadsheetSettings settings)
    {
        var spreadsheet = new Spreadsheet(new SpreadsheetConnection(settings, new EngineTimeProvider(Host.Stage.Clock)));
        Host.Stage.Loop.Start(spreadsheet.GetTable("units", text => _table = text));
        while (_table is null)
        {
            // The download advances only as the host steps, and the short sleep gives the server's
            // threads real time to answer.
            Host.Step();
            Thread.Sleep(1);
        }
    }
}
