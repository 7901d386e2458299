/*
 * Finds the offered language nearest to a wanted one by following substitutions until one of them
 * is offered.
 */
namespace Localization.Models;

/// <summary>A player whose language is one of <paramref name="Desire"/> gets the substitution when it is not offered.</summary>
public sealed record LanguageGroup(Language[] Desire, Language Substitution);

public sealed class LanguageGroups
{
    /// <summary>
    /// Ends the search when groups point at each other in a circle, or when English itself is not
    /// offered.
    /// </summary>
    private const int MaxSteps = 10;

    public LanguageGroup[] Groups { get; init; } =
    [
        new([Language.Ukrainian, Language.Belarusian], Language.Russian),
        new([Language.Danish, Language.Dutch], Language.German),
    ];

    public static Language Convert(Language system) => system == Language.Unknown ? Language.English : system;

    public Language FindSubstitution(Language[] available, Language desire)
    {
        // With German and English offered, Danish becomes German in one step, while French is in
        // no group and becomes English.
        for (var step = 0; !available.Contains(desire); step++)
        {
            if (step == MaxSteps)
                return Language.English;

            desire = FindSubstitution(desire);
        }

        return desire;
    }

    private Language FindSubstitution(Language desire) =>
        Array.Find(Groups, group => group.Desire.Contains(desire))?.Substitution ?? Language.English;
}
