namespace Islewright.Tools.Brushes;

/// <summary>The brush that the brush panel starts on.</summary>
public sealed record BrushSettings(string DefaultBrushName, int DefaultBrushSize);
