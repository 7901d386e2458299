using Islewright.Engine.Storage;
using Islewright.Settlements.Buildings;

namespace Islewright.Settlements.Core.Territory;

/// <summary>The zone of a building type, relative to the building's tile.</summary>
public sealed record GridSettingsVo(EObjectType Type, RectPoints OccupiedArea, RectPoints SettlementArea);

public interface ISettlementGridSettingsDatabase
{
    GridSettingsVo Get(EObjectType type);
}

public sealed class SettlementGridSettingsDatabase(GridSettingsVo[] settings) : ISettlementGridSettingsDatabase
{
    private const string File = "config/settlement-grid.json";

    public static SettlementGridSettingsDatabase Load(ContentLibrary content) =>
        new(content.Read<GridSettingsVo[]>(File).OnePerKey(File, entry => entry.Type, BuildingTypes.Houses));

    public GridSettingsVo Get(EObjectType type) => Array.Find(settings, entry => entry.Type == type)
        ?? throw new KeyNotFoundException($"{nameof(GridSettingsVo)} for {type} is not found");
}
