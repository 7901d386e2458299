/*
 * Checks that NameGeneratorService builds names of the right length from the style asked for, and
 * that a settings table without all styles is refused.
 */
using Islewright.Engine.Loop;
using Islewright.Engine.Storage;
using Islewright.Units.Names;

namespace Islewright.Tests.Units;

public sealed class NameTests
{
    [Theory]
    [InlineData(0, 1, "")]
    [InlineData(1, 2, "Ka")]
    [InlineData(2, 5, "Kako Kariko Kaririko")]
    public void Name_has_fewer_syllables_than_the_maximum_of_its_style(int minimum, int maximum, string expected)
    {
        // Rows go in against the enum's order and only Fantasy starts with "ka", so picking a
        // style by position would show as "No".
        var styles = new NameGeneratorSettingsDatabase(Enum.GetValues<ENameConfig>().Reverse().Select(type =>
            Style(type) with
            {
                Prefixes = [type == ENameConfig.Fantasy ? "ka" : "no"],
                MinimumSyls = minimum,
                MaximumSyls = maximum,
            }));
        var generator = new NameGeneratorService(styles, new EngineRandomProvider(new RandomGenerator(1)));

        // Enough draws for each length to turn up: 2 to 5 allows 2, 3 or 4 syllables, hence Kako,
        // Kariko and Kaririko.
        var names = Enumerable.Range(0, 100).Select(_ => generator.GetName(ENameConfig.Fantasy));

        Assert.Equal(expected.Split(' '), names.Distinct().OrderBy(name => name.Length));
    }

    [Fact]
    public void Table_that_lacks_a_style_is_refused() =>
        Assert.Throws<ContentException>(() => new NameGeneratorSettingsDatabase([Style(ENameConfig.Roman)]));

    private static NameGeneratorSettingsVo Style(ENameConfig type) =>
        new() { Type = type, Prefixes = ["ka"], Bodies = ["ri"], Suffixes = ["ko"], MinimumSyls = 2, MaximumSyls = 3 };
}
