using System.Globalization;
using Islewright.Engine.Storage;

namespace Islewright.Engine.Logging;

/// <summary>
/// Writes the log to a file, and warnings and worse to a console as well. A full file is kept as the older one and begun
/// anew, so that the newest lines of at least the bound survive; the previous run's lines, older ones first, are kept
/// beside them. A file that another run is writing is left alone.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";
    public const string OlderName = "game.older.log";

    private const long DefaultMaxBytes = 4 * 1024 * 1024;

    // The time of day, a space, the longest type's name and a space are 23, with room to spare.
    private const int HeadLength = 32;

    // A crowded world writes many plain lines a frame, too many to hand to the system one by one; the host flushes them at
    // the end of each frame, and this bounds the wait where no host does.
    private static readonly TimeSpan FlushInterval = TimeSpan.FromMilliseconds(100);

    private readonly Lock _gate = new();
    private readonly string _olderPath;

    // The newest line of each name, in the order in which the names came, written again at the top of each new file.
    private readonly List<(string Name, string Line)> _headings = [];
    private readonly StreamWriter? _file;
    private readonly TextWriter _console;
    private readonly long _maxBytes;
    private long _size;
    private readonly TimeProvider _clock;
    private long _lastFlush;
    private bool _isWriteFailureSaid;
    private bool _isOlderFailureSaid;

    /// <param name="clock">Gives each line its time of day.</param>
    public LogFile(string path, TextWriter console, TimeProvider clock, long maxBytes = DefaultMaxBytes)
    {
        _clock = clock;
        _console = console;
        _maxBytes = maxBytes;
        _olderPath = Path.Combine(Path.GetDirectoryName(path)!, OlderName);
        var stream = Claim(path);
        if (stream is not null)
        {
            _size = stream.Length;
            _file = new StreamWriter(stream);
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
            _file?.Dispose();
    }

    /// <summary>Hands the plain lines that wait to the system, where a kill of the process no longer loses them.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            try
            {
                FlushFile();
            }
            catch (IOException error)
            {
                SayWriteFailure(error);
            }
        }
    }

    /// <summary>
    /// Opens the log for this run alone. Unix locks only what is opened unshared; Windows would then keep the player from
    /// reading the log while the game runs.
    /// </summary>
    private FileStream? Claim(string path)
    {
        var share = OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None;
        FileStream? stream = null;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, share);
            KeepAsPrevious(stream, Path.Combine(Path.GetDirectoryName(path)!, PreviousName));
            (var claimed, stream) = (stream, null);
            return claimed;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Most often another run of the game holds it, whose lines must not be lost to this one.
            _console.WriteLine($"The log file cannot be opened, so this run logs here only: {error.Message}");
            return null;
        }
        finally
        {
            // Only when keeping the old lines failed in a way of its own.
            stream?.Dispose();
        }
    }

    /// <summary>
    /// The lines before a crash are the ones that explain it, and the player only looks after the next start. A run that
    /// outgrew its bound left its older lines apart, and they go first.
    /// </summary>
    private void KeepAsPrevious(FileStream stream, string previousPath)
    {
        var hasOlder = File.Exists(_olderPath);
        if (stream.Length == 0 && !hasOlder)
            return;

        try
        {
            AtomicFile.Write(previousPath, previous =>
            {
                if (hasOlder)
                {
                    using var older = File.OpenRead(_olderPath);
                    older.CopyTo(previous);
                }

                stream.CopyTo(previous);
            });
            stream.SetLength(0);
            if (hasOlder)
                File.Delete(_olderPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Written on after the old lines rather than over them, which the bound on the size clears in time.
            _console.WriteLine($"The previous log cannot be kept apart: {error.Message}");
            stream.Seek(0, SeekOrigin.End);
        }
    }

    private void Write(LogEntry entry)
    {
        var text = entry.Exception?.ToString() ?? entry.Message;
        lock (_gate)
        {
            if (entry.Type != LogType.Log)
                _console.WriteLine(text);
            if (_file is null)
                return;

            try
            {
                Append(entry.Type, text, entry.Heading);
                if (entry.Type != LogType.Log || _clock.GetElapsedTime(_lastFlush) >= FlushInterval)
                    FlushFile();
            }
            catch (IOException error)
            {
                SayWriteFailure(error);
            }
        }
    }

    /// <summary>A full disk must not turn every log line into a failure of its caller, nor into a line of its own.</summary>
    private void SayWriteFailure(IOException error)
    {
        if (!_isWriteFailureSaid)
            _console.WriteLine($"The log file cannot be written: {error.Message}");
        _isWriteFailureSaid = true;
    }

    /// <summary>Writes "time type text" as one line, the time and type from a buffer on the stack and not a new string.</summary>
    private void Append(LogType type, string text, string? heading)
    {
        if (_size > _maxBytes)
            BeginAgain();

        Span<char> buffer = stackalloc char[HeadLength];
        if (!buffer.TryWrite(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():HH:mm:ss.fff} {type,-9} ", out var length))
            throw new InvalidOperationException($"[{nameof(LogFile)}] The head of a line outgrew its {HeadLength} characters");
        var head = buffer[..length];
        if (heading is not null)
            KeepHeading(heading, string.Concat(head, text));

        _file!.Write(head);
        _file.WriteLine(text);
        _size += _file.Encoding.GetByteCount(head) + _file.Encoding.GetByteCount(text) + _file.NewLine.Length;
    }

    private void KeepHeading(string name, string line)
    {
        var index = _headings.FindIndex(kept => kept.Name == name);
        if (index < 0)
            _headings.Add((name, line));
        else
            _headings[index] = (name, line);
    }

    /// <summary>
    /// Keeps the full file as the older one, so that a crash right after this still leaves the lines that lead up to it,
    /// and begins the file again with the headings, so that it tells which run and world its lines are of.
    /// </summary>
    private void BeginAgain()
    {
        FlushFile();
        var stream = _file!.BaseStream;
        stream.Position = 0;
        try
        {
            AtomicFile.Write(_olderPath, stream.CopyTo);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The bound still holds: the newest lines are worth more than the older ones.
            if (!_isOlderFailureSaid)
                _console.WriteLine($"The older log lines cannot be kept, so they are dropped: {error.Message}");
            _isOlderFailureSaid = true;
        }

        stream.SetLength(_size = 0);
        foreach (var (_, line) in _headings)
        {
            _file.WriteLine(line);
            _size += _file.Encoding.GetByteCount(line) + _file.NewLine.Length;
        }
    }

    private void FlushFile()
    {
        _lastFlush = _clock.GetTimestamp();
        _file?.Flush();
    }
}
