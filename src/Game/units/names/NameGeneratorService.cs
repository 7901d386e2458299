/*
 * Joins randomly drawn syllables into a name. GetName looks up the style and draws a syllable
 * count, and Generate builds the text in a StringBuilder that the instance reuses, so calls must
 * not overlap.
 */
using System.Text;

namespace Islewright.Units.Names;

public interface INameGeneratorService
{
    string GetName(ENameConfig type);
}

/// <summary>Makes up names from a first syllable, some middle ones and a last one.</summary>
public sealed class NameGeneratorService(INameGeneratorSettingsDatabase styles, IRandomProvider random) : INameGeneratorService
{
    private readonly StringBuilder _builder = new();

    public string GetName(ENameConfig type)
    {
        var style = styles.GetSettings(type);
        return Generate(style.Prefixes, style.Bodies, style.Suffixes, random.Range(style.MinimumSyls, style.MaximumSyls));
    }

    public string Generate(string[] prefixes, string[] bodies, string[] suffixes, int count)
    {
        if (count == 0)
            return "";

        _builder.Clear().Append(Draw(prefixes));
        _builder[0] = char.ToUpperInvariant(_builder[0]);

        // The last syllable comes from the suffixes: a count of 2 gives prefix and suffix, 3 puts
        // one body between them, and 1 is a prefix alone.
        for (var i = 1; i < count; i++)
            _builder.Append(Draw(i < count - 1 ? bodies : suffixes));

        return _builder.ToString();
    }

    private string Draw(string[] syllables) => syllables[random.Range(syllables.Length)];
}
