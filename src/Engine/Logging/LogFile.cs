using System.Globalization;

namespace Islewright.Engine.Logging;

/// <summary>Writes the log to a file that is replaced at each start, and warnings and worse to a console as well.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";

    private const long DefaultMaxBytes = 4 * 1024 * 1024;

    // A crowded world writes many plain lines a frame, too many to hand to the system one by one.
    private static readonly TimeSpan FlushInterval = TimeSpan.FromMilliseconds(100);

    private readonly Lock _gate = new();
    private readonly StreamWriter _file;
    private readonly TextWriter _console;
    private readonly long _maxBytes;
    private long _size;
    private readonly TimeProvider _clock;
    private long _lastFlush;

    /// <param name="clock">Gives each line its time of day.</param>
    public LogFile(string path, TextWriter console, TimeProvider clock, long maxBytes = DefaultMaxBytes)
    {
        _clock = clock;
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        _file = new StreamWriter(stream);
        _console = console;
        _maxBytes = maxBytes;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
            _file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var text = entry.Exception?.ToString() ?? entry.Message;
        lock (_gate)
        {
            if (entry.Type != LogType.Log)
                _console.WriteLine(text);

            try
            {
                Append(string.Create(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():HH:mm:ss.fff} {entry.Type,-9} {text}"));
                if (entry.Type != LogType.Log || _clock.GetElapsedTime(_lastFlush) >= FlushInterval)
                    Flush();
            }
            catch (IOException error)
            {
                // A full disk must not turn every log line into a failure of its caller.
                _console.WriteLine($"The log file cannot be written: {error.Message}");
            }
        }
    }

    private void Append(string line)
    {
        // The newest lines are the ones that explain a crash, so a full file starts over instead of stopping.
        if (_size > _maxBytes)
        {
            Flush();
            _file.BaseStream.SetLength(_size = 0);
            _file.WriteLine("(earlier lines dropped)");
        }

        _file.WriteLine(line);
        _size += _file.Encoding.GetByteCount(line) + _file.NewLine.Length;
    }

    private void Flush()
    {
        _lastFlush = _clock.GetTimestamp();
        _file.Flush();
    }
}
