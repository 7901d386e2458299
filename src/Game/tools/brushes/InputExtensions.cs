namespace Islewright.Tools.Brushes;

/// <summary>The chosen brush, which is a name and a size on one entity of the input context.</summary>
public static class InputExtensions
{
    public static bool IsCurrentBrush(this InputContext input, string name, int size) =>
        input.brushNameEntity is { } chosen && chosen.brushName.Value == name && chosen.brushSize.Value == size;

    public static void ReplaceBrush(this InputContext input, string name, int size)
    {
        var chosen = input.brushNameEntity ?? input.CreateEntity();
        chosen.ReplaceBrushName(name);
        chosen.ReplaceBrushSize(size);
    }

    /// <summary>The mask of the chosen brush; none between a world reset and the brush panel's next choice.</summary>
    public static Brush? GetChosenBrush(this InputContext input, IBrushDatabase brushes) =>
        input.hasBrushName && input.hasBrushSize ? brushes.GetBrush(input.brushName.Value, input.brushSize.Value) : null;
}
