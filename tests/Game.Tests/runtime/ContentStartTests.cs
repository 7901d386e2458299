/*
 * Checks that a start on incomplete content is refused once, with all faults listed together,
 * instead of stopping at the first. Each test damages a private copy of the content, runs the
 * project installer on it through Start, and compares the faults with their order. The strategies
 * are passed in, so a missing or doubled binding can be tried without touching the real table.
 */
using Ecs.Generated.Installer;
using Islewright.Engine.Storage;
using Islewright.Runtime.Installers;
using Islewright.Tools.Catalog;

namespace Islewright.Tests.Runtime;

/// <summary>The tables on a copy of the shipped content, as the start reads them.</summary>
public sealed class ContentStartTests : IDisposable
{
    private readonly string _copy = Directory.CreateTempSubdirectory("content-").FullName;

    /// <summary>
    /// Runs anew for each test, so lines removed by one are present again for the next.
    /// </summary>
    public ContentStartTests()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(_copy, Path.GetRelativePath(shipped, file)));
            // File.Copy does not make folders, so the target's folder comes first; Create does
            // nothing if it already exists.
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }
    }

    public void Dispose() => Directory.Delete(_copy, recursive: true);

    [Fact]
    public void One_start_names_every_record_and_text_that_the_content_lacks_and_every_creature_without_a_sound()
    {
        RemoveLine("config/start-items.json", "\"Sheep\"");
        RemoveLine("config/audio-packs.json", "\"Sheep\"");
        RemoveLine("config/unit-prices.json", "\"Sheep\"");
        // Removed after Sheep but reported before it, so the faults do not follow the order of
        // removal.
        RemoveLine("config/unit-prices.json", "\"Pig\"");
        foreach (var language in new[] { "en", "ru", "de" })
            RemoveLine($"locales/{language}.json", "\"tool.name.Sheep\"");

        var refusal = Start(ToolBindings.Strategies);

        // Collection demands exactly these seven faults in this order, so an extra one fails the
        // test as well.
        Assert.Collection(
            refusal.Faults,
            fault => Assert.StartsWith("content/config/start-items.json: Sheep: ", fault.Message),
            fault => Assert.Equal("content/config/audio-packs.json: Sheep: the game plays this pack, and there is none", fault.Message),
            fault => Assert.StartsWith("content/config/unit-prices.json: Pig: ", fault.Message),
            fault => Assert.StartsWith("content/config/unit-prices.json: Sheep: ", fault.Message),
            fault => Assert.Equal("content/locales/en.json: tool.name.Sheep: the text is missing", fault.Message),
            fault => Assert.Equal("content/locales/ru.json: tool.name.Sheep: the text is missing", fault.Message),
            fault => Assert.Equal("content/locales/de.json: tool.name.Sheep: the text is missing", fault.Message));
    }

    /// <summary>A new tool whose content and code are both still missing is stopped for all of it at once.</summary>
    [Fact]
    public void One_start_names_the_tools_without_a_strategy_or_with_two_together_with_the_content_that_is_missing()
    {
        foreach (var language in new[] { "en", "ru", "de" })
            RemoveLine($"locales/{language}.json", "\"tool.hint.Sand\"");
        // Sand loses its only strategy and Rock gets a second, so both kinds of binding fault meet
        // the missing Sand hint in one start.
        var strategies = ToolBindings.Strategies.Where(each => each.Tool != EToolType.Sand)
            .Append((EToolType.Rock, "RockToo"));

        var refusal = Start(strategies);

        // The binding faults come ahead of the texts, and a doubled tool names its strategies in
        // the order they were passed in.
        Assert.Equal(
            [
                "content/config/tools.json: Rock: it has 2 strategies: Islewright.Tools.Landscape.RockTileToolStrategy, RockToo",
                "content/config/tools.json: Sand: no strategy is bound for this tool",
                "content/locales/en.json: tool.hint.Sand: the text is missing",
                "content/locales/ru.json: tool.hint.Sand: the text is missing",
                "content/locales/de.json: tool.hint.Sand: the text is missing",
            ],
            refusal.Faults.Select(fault => fault.Message));
    }

    /// <summary>
    /// Throws fails the test if the installation succeeds, so each caller must have broken
    /// something first. It returns the exception for its faults to be read.
    /// </summary>
    private ContentException Start(IEnumerable<(EToolType, string)> strategies) => Assert.Throws<ContentException>(
        () => new Container().Install(new ProjectPrefabsInstaller(new ContentLibrary(_copy), strategies)));

    /// <summary>
    /// Drops whole lines, so a record has to stand on one line of its own. The quotes belong to the
    /// search text: "Sheep" in quotes does not match "tool.name.Sheep".
    /// </summary>
    private void RemoveLine(string file, string containing)
    {
        var path = Path.Combine(_copy, file);
        // ReadAllLines has read the whole file and closed it before WriteAllLines opens the same
        // path.
        File.WriteAllLines(path, File.ReadAllLines(path).Where(line => !line.Contains(containing)));
    }
}
