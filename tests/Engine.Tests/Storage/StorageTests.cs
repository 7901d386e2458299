using Islewright.Engine.Logging;
using Islewright.Engine.Storage;

namespace Islewright.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly DataFolder _folder = DataFolder.Temporary();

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

        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path))));
    }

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
        Assert.InRange(text.Length, 1, 1100);
        Assert.EndsWith("last", text.TrimEnd());
        Assert.Equal("last", console.ToString().TrimEnd());
    }

    private sealed record Row(DayOfWeek Day, Color Tint);
}
