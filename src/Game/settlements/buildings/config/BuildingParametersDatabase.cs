/*
 * Describes each building type level by level: health, footprint, construction work, effect and
 * tile cover, plus a layer mask for the type. Load reads the records and rejects those whose
 * levels are misnumbered or lack health or a footprint. The lookups rely on that numbering,
 * because they use the level directly as an array index.
 */
using Core.Utils;
using Islewright.Engine.Storage;
using Islewright.Tools.Effects;

namespace Islewright.Settlements.Buildings.Config;

/// <param name="BuildingLayerMask">Bits by <see cref="EBuildingLayer"/>, for tile buildings.</param>
public sealed record BuildingParametersVo(EObjectType Type, BuildingParametersLevelVo[] Levels, int BuildingLayerMask = 0);

/// <param name="PlacementArea">The footprint, relative to the building's cell.</param>
/// <param name="BuildingConstructionWork">A builder does 100 of it in a second.</param>
/// <param name="EffectType">Lasts for as long as the level stands finished.</param>
/// <param name="IsTileCover">Lies flat, under everything that stands.</param>
public sealed record BuildingParametersLevelVo(
    int Level, int Health, RectPoints PlacementArea, int BuildingConstructionWork = 0, EEffectType EffectType = EEffectType.None,
    bool IsTileCover = false);

public interface IBuildingParametersDatabase
{
    int GetBuildingLayerMask(EObjectType buildingType);

    BuildingParametersLevelVo Get(EObjectType buildingType, int level);

    RectPoints GetPlacementArea(EObjectType buildingType, int level);

    bool HasLevel(EObjectType buildingType, int level);
}

public sealed class BuildingParametersDatabase(BuildingParametersVo[] records)
    : KeyedTable<EObjectType, BuildingParametersVo>(records, Types), IBuildingParametersDatabase
{
    private const string File = "config/buildings.json";

    /// <summary>
    /// Environment objects are included because they too have health and a footprint, though nobody
    /// builds them.
    /// </summary>
    private static readonly EObjectType[] Types = [.. BuildingTypes.Constructed, .. BuildingTypes.Environment];

    public static BuildingParametersDatabase Load(ContentLibrary content)
    {
        var records = Read(content, File, record => record.Type, Types);
        foreach (var (type, levels, _) in records)
        {
            // Each level must equal its position in the array. Levels 0, 1, 2 pass; 0, 2 fails at
            // index 1, and 1, 2 fails at index 0.
            if (levels.Length == 0 || levels.Where((level, index) => level.Level != index).Any())
                throw new ContentException(File, $"{type}.levels", "must be numbered from 0 without a gap");
            if (Array.Exists(levels, level => level.Health <= 0 || level.PlacementArea.GetArea() <= 0))
                throw new ContentException(File, $"{type}.levels", "each needs health and a footprint");
        }

        return new BuildingParametersDatabase(records);
    }

    /// <summary>
    /// Bridge is bit 0 and Wall is bit 1, so a mask of 2 means Wall alone and 0 means neither.
    /// </summary>
    public int GetBuildingLayerMask(EObjectType buildingType) => this[buildingType].BuildingLayerMask;

    /// <summary>
    /// A level outside the array throws, so ask HasLevel first when the level may not exist.
    /// </summary>
    public BuildingParametersLevelVo Get(EObjectType buildingType, int level) => this[buildingType].Levels[level];

    public RectPoints GetPlacementArea(EObjectType buildingType, int level) => Get(buildingType, level).PlacementArea;

    /// <summary>
    /// With three levels this holds for 0 to 2 and not for 3, which is how the building service
    /// detects the top level.
    /// </summary>
    public bool HasLevel(EObjectType buildingType, int level) => this[buildingType].Levels.HasIndex(level);
}
