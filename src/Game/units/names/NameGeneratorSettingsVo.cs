using Localization;

namespace Islewright.Units.Names;

/// <summary>The syllables of one style of names.</summary>
public sealed record NameGeneratorSettingsVo
{
    public required ENameConfig Type { get; init; }
    public required string[] Prefixes { get; init; }
    public required string[] Bodies { get; init; }
    public required string[] Suffixes { get; init; }
    public Language Language { get; init; } = Language.English;
    public required int MinimumSyls { get; init; }

    /// <summary>Exclusive: the longest name has one syllable less.</summary>
    public required int MaximumSyls { get; init; }
}
