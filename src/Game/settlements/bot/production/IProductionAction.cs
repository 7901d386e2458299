using Islewright.Settlements.Support.Research;

namespace Islewright.Settlements.Bot.Production;

public enum EProduceActionType
{
    Build = 0,
    Unit = 1,
    Technology = 2,
    GardenBedBuilding = 3,
    Plant = 4,
    Construction = 5,
}

/// <summary>Something a settlement could do next. Each kind fills only the properties that it needs.</summary>
public interface IProductionAction
{
    EProduceActionType ActionType { get; }
    Vector2Short Position { get; }
    EObjectType ObjectType { get; }
    ETechnologyType TechnologyType { get; }
    Uid TargetUid { get; }
    int ProduceCount { get; }
    float Weight { get; }
    List<MapEntity>? MapEntities { get; }
}
