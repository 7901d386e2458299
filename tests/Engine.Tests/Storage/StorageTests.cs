/*
 * Checks file storage in a temporary folder: atomic writes, preferences, content tables and the
 * log file. Each test has a folder of its own, which is deleted at the end. The log tests open a
 * LogFile, write through the static Log and mostly close the file before reading it back. Since
 * Log serves the whole process, a line may reach every LogFile that is open, and several tests
 * pick out their own lines by text.
 */
using System.Globalization;
using Islewright.Engine.Logging;
using Islewright.Engine.Storage;

namespace Islewright.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly DataFolder _folder = DataFolder.Temporary();

    /// <summary>
    /// Runs after the test body, so a log opened there has already been closed by its using and no
    /// longer holds a file in the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder.Path, recursive: true);

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_file_and_nothing_else()
    {
        var path = _folder.PathOf("world");
        AtomicFile.WriteAllText(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("ne"u8);
            throw new IOException("The disk is full");
        }));

        // Single also proves that the failed write left no temporary file beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path))));
    }

    [Fact]
    public async Task Overlapping_writes_of_one_file_each_leave_it_whole()
    {
        var path = _folder.PathOf("settings");
        // Two contents of 64 KiB, one all "a" and one all "b", so a reader that catches a
        // half-finished write sees a mixture or a wrong length.
        byte[][] writes = [.. "ab".Select(letter => Enumerable.Repeat((byte)letter, 64 * 1024).ToArray())];
        // Written before the writers start, so that the reading loop finds a file from its first
        // pass.
        AtomicFile.WriteAllBytes(path, writes[0]);

        var writers = writes.Select(bytes => Task.Run(() =>
        {
            for (var i = 0; i < 200; i++)
                AtomicFile.WriteAllBytes(path, bytes);
        })).ToArray();
        var blends = 0;
        // The file is read once per pass, because the method group keeps the array it was made
        // from, and that one reading is compared with both contents. A reading equal to neither
        // counts as a blend.
        while (!writers.All(writer => writer.IsCompleted))
            blends += writes.Any(File.ReadAllBytes(path).SequenceEqual) ? 0 : 1;

        Assert.Equal(0, blends);
        // Brings out an exception thrown in a writer, which the loop above would take for plain
        // completion.
        await Task.WhenAll(writers);
        Assert.Equal(["settings"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Three kinds of damage: JSON that breaks off, JSON that is valid but null, and a section that
    /// is null. In each case the preferences start empty and can be saved again, and the damaged
    /// text is kept unchanged under another name.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"a\"")]
    [InlineData("null")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    public void Damaged_preferences_are_set_aside_and_work_again(string damaged)
    {
        File.WriteAllText(_folder.PathOf(Preferences.FileName), damaged);

        var preferences = new Preferences(_folder);
        Assert.False(preferences.HasKey("a"));
        preferences.SetInt("a", 3);
        preferences.Save();

        Assert.Equal(3, new Preferences(_folder).GetInt("a"));
        Assert.Equal(damaged, File.ReadAllText(_folder.PathOf(Preferences.FileName + ".damaged")));
    }

    /// <summary>
    /// In order: an unknown field, a day that does not exist, a colour that cannot be read, a
    /// missing field, and no file at all, for which the null stands. A wrong value is named by its
    /// JSON path, a surplus or missing field by its name.
    /// </summary>
    [Theory]
    [InlineData("""{ "day": "Monday", "tint": "#102030", "tnit": 1 }""", "tnit")]
    [InlineData("""{ "day": "Caturday", "tint": "#102030" }""", "$.day")]
    [InlineData("""{ "day": "Monday", "tint": "red" }""", "$.tint")]
    [InlineData("""{ "day": "Monday" }""", "tint")]
    [InlineData(null, "(file)")]
    public void Bad_content_names_the_file_and_the_field(string? json, string field)
    {
        if (json is not null)
            File.WriteAllText(_folder.PathOf("table.json"), json);

        var error = Assert.Throws<ContentException>(() => new ContentLibrary(_folder.Path).Read<Row>("table.json"));

        Assert.StartsWith("content/table.json: ", error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void The_log_file_stays_bounded_and_only_warnings_reach_the_console()
    {
        var console = new StringWriter();
        using (new LogFile(_folder.PathOf(LogFile.Name), console, TimeProvider.System, maxBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
                Log.Info($"line {i}");
            Log.Warning("last");
        }

        var text = File.ReadAllText(_folder.PathOf(LogFile.Name));
        // The upper bound leaves 100 characters above the limit of 1000, so the file may run
        // slightly over but cannot hold all 500 lines.
        Assert.InRange(text.Length, 1, 1100);
        Assert.EndsWith("last", text.TrimEnd());
        Assert.Equal("last", console.ToString().TrimEnd());
    }

    /// <summary>
    /// A heading replaces the earlier one with the same key, so "world 1" is gone from the top of
    /// the new file while "run" keeps its place before "world".
    /// </summary>
    [Fact]
    public void A_full_log_keeps_its_lines_in_the_older_file_and_begins_again_with_the_newest_headings()
    {
        using (new LogFile(_folder.PathOf(LogFile.Name), TextWriter.Null, TimeProvider.System, maxBytes: 1000))
        {
            Log.Heading("run", "[Test] run heading");
            Log.Heading("world", "[Test] world 1");
            Log.Heading("world", "[Test] world 2");
            for (var i = 0; i < 500; i++)
                Log.Info($"kept line {i}");
        }

        string[] files = [LogFile.OlderName, LogFile.Name];
        var (older, current) = (File.ReadAllLines(_folder.PathOf(files[0])), File.ReadAllLines(_folder.PathOf(files[1])));
        // Cuts off the time and the type by starting at the first bracket, which is the one that
        // opens "[Test]".
        Assert.Equal(["[Test] run heading", "[Test] world 2"], current[..2].Select(line => line[line.IndexOf('[')..]));
        // Together the two files exceed the limit for one, so filling up has not thrown the older
        // lines away.
        Assert.True(files.Sum(file => new FileInfo(_folder.PathOf(file)).Length) > 1000);
        AssertNewestLines("kept line", [.. older, .. current]);
    }

    [Fact]
    public void The_previous_runs_log_holds_the_lines_of_its_older_file_too()
    {
        using (new LogFile(_folder.PathOf(LogFile.Name), TextWriter.Null, TimeProvider.System, maxBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
                Log.Info($"first run {i}");
        }

        // Opening the log for a new run joins the older file and the last one into the previous
        // log, in that order, and removes the older file. A length above 1000 shows that both
        // parts are there.
        using (new LogFile(_folder.PathOf(LogFile.Name), TextWriter.Null, TimeProvider.System))
            Log.Info("second run");

        Assert.False(File.Exists(_folder.PathOf(LogFile.OlderName)));
        Assert.True(new FileInfo(_folder.PathOf(LogFile.PreviousName)).Length > 1000);
        AssertNewestLines("first run", File.ReadAllLines(_folder.PathOf(LogFile.PreviousName)));
    }

    /// <summary>
    /// The type is padded to ten characters so that the texts line up, and the milliseconds have
    /// three digits: 12 becomes ".012".
    /// </summary>
    [Fact]
    public void A_log_line_gives_the_time_of_day_and_the_type_before_the_text()
    {
        var path = _folder.PathOf(LogFile.Name);
        using (new LogFile(path, TextWriter.Null, new StoppedClock(new DateTimeOffset(2026, 3, 4, 7, 8, 9, 12, TimeSpan.Zero))))
        {
            Log.Info("a plain line, ünïcode");
            Log.Error("an error");
        }

        // Other tests may log at the same time, so only these lines are looked for.
        Assert.Equal(
            ["07:08:09.012 Log       a plain line, ünïcode", "07:08:09.012 Error     an error"],
            File.ReadAllLines(path).Where(line => line.EndsWith("ünïcode", StringComparison.Ordinal) || line.EndsWith("an error", StringComparison.Ordinal)));
    }

    [Fact]
    public void Each_start_keeps_the_previous_runs_log_beside_its_own()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            // Closed at the end of each pass, before the next run moves the file aside. Only one
            // earlier run is kept: the third start replaces the first run's log with the second's.
            using var log = new LogFile(_folder.PathOf(LogFile.Name), TextWriter.Null, TimeProvider.System);
            Log.Info($"{run} run");
        }

        // Other tests may log at the same time, so only these lines are looked for.
        var (current, previous) = (File.ReadAllText(_folder.PathOf(LogFile.Name)), File.ReadAllText(_folder.PathOf(LogFile.PreviousName)));
        Assert.Equal((false, true), (current.Contains("second run"), current.Contains("third run")));
        Assert.Equal((false, true), (previous.Contains("first run"), previous.Contains("second run")));
    }

    [Fact]
    public void Second_run_on_the_same_folder_leaves_the_first_runs_log_alone()
    {
        var path = _folder.PathOf(LogFile.Name);
        var console = new StringWriter();
        using (new LogFile(path, TextWriter.Null, TimeProvider.System))
        {
            Log.Warning("first run");
            // The file is still held by the outer log, so this one reports on its console that it
            // cannot open it and must not move it aside. "both runs" still lands in the first log,
            // which is open and listening.
            using (new LogFile(path, console, TimeProvider.System))
                Log.Warning("both runs");
        }

        var text = File.ReadAllText(path);
        // Checks presence and order at once: a missing text has index -1, and either one missing
        // makes the range fail.
        Assert.InRange(text.IndexOf("first run", StringComparison.Ordinal), 0, text.IndexOf("both runs", StringComparison.Ordinal));
        Assert.StartsWith("The log file cannot be opened", console.ToString());
        Assert.False(File.Exists(_folder.PathOf(LogFile.PreviousName)));
    }

    [Fact]
    public void Warnings_reach_the_disk_at_once_and_plain_lines_when_the_host_flushes()
    {
        var file = new FileInfo(_folder.PathOf(LogFile.Name));
        using var log = new LogFile(file.FullName, TextWriter.Null, TimeProvider.System);
        long Written()
        {
            // FileInfo remembers the length it read first, so without a refresh both measurements
            // would be equal.
            file.Refresh();
            return file.Length;
        }

        Log.Warning("warning");
        var afterWarning = Written();
        Log.Info("plain");
        log.Flush();

        Assert.True(afterWarning > 0);
        Assert.True(Written() > afterWarning);
    }

    /// <summary>The lines of 500 that are there run without a gap up to the last. Other tests may log at the same time.</summary>
    private static void AssertNewestLines(string text, string[] lines)
    {
        // The number is whatever follows the text on the line; the space before it is allowed by
        // int.Parse. If 40 lines are left, they must be 460 to 499 in that order.
        int[] numbers = [.. lines.Where(line => line.Contains(text, StringComparison.Ordinal))
            .Select(line => int.Parse(line[(line.IndexOf(text, StringComparison.Ordinal) + text.Length)..], CultureInfo.InvariantCulture))];
        Assert.Equal(Enumerable.Range(500 - numbers.Length, numbers.Length), numbers);
    }

    private sealed record Row(DayOfWeek Day, Color Tint);

    private sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        /// <summary>
        /// Keeps the expected time of day independent of the time zone of the machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
