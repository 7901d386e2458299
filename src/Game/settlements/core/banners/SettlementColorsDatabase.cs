/*
 * Loads the settlement palette and holds it with the two base materials, normal and burning. The
 * getters return the same shared instances on each call, so SettlementMaterialService tints copies
 * of the materials.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;

namespace Islewright.Settlements.Core.Banners;

public interface ISettlementColorsDatabase
{
    Color[] GetColors();

    Material GetMaterial();

    Material GetFireMaterial();
}

public sealed class SettlementColorsDatabase(Material colorableMaterial, Material colorableFireMaterial, Color[] colors)
    : ISettlementColorsDatabase
{
    private const string File = "config/settlement-colors.json";

    /// <summary>
    /// A missing or empty palette stops loading here, because SettlementMaterialService later
    /// divides by the number of colours.
    /// </summary>
    public static SettlementColorsDatabase Load(ContentLibrary content) => content.Read<Color[]>(File) is { Length: > 0 } colors
        ? new SettlementColorsDatabase(new Material("Colorable"), new Material("ColorableFire") { IsBurning = true }, colors)
        : throw new ContentException(File, "colors", "there are none");

    public Color[] GetColors() => colors;

    public Material GetMaterial() => colorableMaterial;

    public Material GetFireMaterial() => colorableFireMaterial;
}
