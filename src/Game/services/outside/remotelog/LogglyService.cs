/*
 * Sends log entries to a remote collector as JSON. The constructor counts the session, fills a
 * record with the details that stay fixed for the run, and then subscribes to Log.Written. OnLog
 * filters each entry, completes a copy of that record and hands the bytes to a pool thread, where
 * Send posts them. Dispose ends the subscription but does not stop posts already under way.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text.Json;
using Islewright.Engine.Hosting;
using Islewright.Persistence.Prefs;
using static System.FormattableString;

namespace Islewright.Services.Outside.RemoteLog;

public interface ILogglyService : IDisposable;

/// <summary>Posts the main thread's log lines to a collector, up to and including the first exception. It never waits.</summary>
public sealed class LogglyService : ILogglyService
{
    public const string SESSION_KEY = "loggly.session.count";

    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(15) };

    /// <summary>
    /// Taken at construction, so the service must be created on the thread whose entries are to be
    /// sent.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly ILogglySetting _setting;
    private readonly Device _device;
    private readonly string _url;
    private readonly LogModel _deviceDetail;
    /// <summary>
    /// Set by the first exception that passes the filters and not cleared again, so nothing after
    /// it is sent.
    /// </summary>
    private bool _hasException;

    public LogglyService(ILogglySetting setting, IPlayerPrefsManager prefs, Application application)
    {
        _setting = setting;
        _device = application.Device;
        _url = setting.Url.Replace("{0}", setting.Token, StringComparison.Ordinal);

        // A missing count reads as 0, so the first session is number 1. Saving straight away does
        // not leave the count to a clean exit.
        var sessionNumber = prefs.GetInt(SESSION_KEY, 0) + 1;
        prefs.SetInt(SESSION_KEY, sessionNumber);
        prefs.Save();

        _deviceDetail = new LogModel
        {
            Os = Device.Platform,
            OsVersion = Device.OperatingSystem,
            AppVersion = application.Version,
            SessionNumber = sessionNumber.ToString(CultureInfo.InvariantCulture),
            DeviceUid = Device.Identifier,
            DeviceName = Device.Name,
            DeviceModel = Device.Model,
            Cpu = Device.Processor,
            GpuName = _device.GraphicsName,
            GpuVersion = _device.GraphicsVersion,
            Resolution = Invariant($"{_device.DisplaySize.X} x {_device.DisplaySize.Y} @ {_device.RefreshRate}Hz"),
        };
        // Subscribing comes last, so that OnLog finds the fields filled.
        Log.Written += OnLog;
    }

    public void Dispose() => Log.Written -= OnLog;

    private void OnLog(LogEntry entry)
    {
        // The thread check also breaks a loop: the warning that Send writes about a failed post
        // comes from a pool thread, so it is dropped here and causes no further post.
        if (Environment.CurrentManagedThreadId != _mainThread || _hasException || _setting.IsLogTypeBlocked(entry.Type))
            return;

        var network = _device.Reachability();
        // An entry written while offline is dropped, not queued.
        if (network == Reachability.NoInternet)
            return;

        // Set only after the filters, so an exception that was blocked or came while offline does
        // not end the logging.
        _hasException = entry.Type == LogType.Exception;
        var record = _deviceDetail with
        {
            BatteryLevel = _device.BatteryLevel().ToString(CultureInfo.InvariantCulture),
            NetworkType = network.ToString(),
            LogType = entry.Type.ToString(),
            Message = entry.Message,
            StackTrace = entry.StackTrace,
        };
        // The Web options write camel case keys, so OsVersion becomes osVersion.
        var body = JsonSerializer.SerializeToUtf8Bytes(record, JsonSerializerOptions.Web);
        Task.Run(() => Send(body));
    }

    private async Task Send(byte[] body)
    {
        try
        {
            using var content = new ByteArrayContent(body);
            content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
            // Only a thrown error, such as a lost connection or the 15 second timeout, leads to
            // the warning below; the status code of the response is not read.
            using var response = await Http.PostAsync(_url, content).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            // The token is part of the address, which an error may quote.
            var reason = error.Message.Replace(_setting.Token, "***", StringComparison.OrdinalIgnoreCase);
            Log.Warning($"[{nameof(LogglyService)}] Loggly event not send: {reason}");
        }
    }
}
