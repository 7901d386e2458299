/*
 * Reads the four tints from a JSON config into one record, which views use through the interface.
 * A view falls back to DefaultColor when its entity has no colour.
 */
using Islewright.Engine.Storage;

namespace Islewright.World.Views;

/// <summary>The tints of entity views.</summary>
public interface IColorsDatabase
{
    Color DefaultColor { get; }
    Color PlagueColor { get; }
    Color DamageColor { get; }
    Color DeathColor { get; }
}

public sealed record ColorsDatabase(Color DefaultColor, Color PlagueColor, Color DamageColor, Color DeathColor) : IColorsDatabase
{
    public static ColorsDatabase Load(ContentLibrary content) => content.Read<ColorsDatabase>("config/colors.json");
}
