namespace Islewright.Engine.Graphics.Drawing;

/// <summary>Measures single lines of text. Sizes are the font's em size, and results are in the same unit.</summary>
public interface IFontMetrics
{
    float Width(ReadOnlySpan<char> text, float size, bool isBold = false);

    float LineHeight(float size);
}

/// <summary>Close to the real font, for hosts that have none.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public float Width(ReadOnlySpan<char> text, float size, bool isBold = false)
    {
        var ems = 0f;
        foreach (var letter in text)
            ems += " .,:;!'|ijlI".Contains(letter) ? 0.28f : char.IsUpper(letter) ? 0.66f : 0.58f;
        return ems * size * (isBold ? 1.05f : 1f);
    }

    public float LineHeight(float size) => size * 1.362f;
}
