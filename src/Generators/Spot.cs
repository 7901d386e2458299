using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Islewright.Generators;

/// <summary>A place in the source for a diagnostic, held as values so that an unchanged class compares equal.</summary>
internal sealed record Spot(string Path, TextSpan Span, LinePositionSpan Lines)
{
    public static Spot Of(Location location) =>
        new(location.SourceTree?.FilePath ?? "", location.SourceSpan, location.GetLineSpan().Span);

    public Location ToLocation() => Location.Create(Path, Span, Lines);
}
