/*
 * Gives each kind of proposal its own type, which fixes the action type and fills only the
 * inherited properties that its kind needs. The rest keep their defaults, so a reader should look
 * at the action type before trusting a property. The work actions read these values back when they
 * carry the proposal out.
 */
using Islewright.Settlements.Support.Research;

namespace Islewright.Settlements.Bot.Production;

public sealed class BuildingProductionAction : AProductionAction
{
    public BuildingProductionAction(EObjectType buildingType, float weight) : base(weight) => ObjectType = buildingType;

    public override EProduceActionType ActionType => EProduceActionType.Build;
}

public sealed class UnitProductionAction : AProductionAction
{
    public UnitProductionAction(EObjectType unitType, int count, float weight) : base(weight) =>
        (ObjectType, ProduceCount) = (unitType, count);

    public override EProduceActionType ActionType => EProduceActionType.Unit;
}

public sealed class TechnologyProductionAction : AProductionAction
{
    public TechnologyProductionAction(ETechnologyType technology, float weight) : base(weight) => TechnologyType = technology;

    public override EProduceActionType ActionType => EProduceActionType.Technology;
}

public sealed class GardenBedBuildingAction : AProductionAction
{
    public GardenBedBuildingAction(Vector2Short position, float weight) : base(weight) => Position = position;

    public override EProduceActionType ActionType => EProduceActionType.GardenBedBuilding;
}

public sealed class PlantAction : AProductionAction
{
    /// <summary>
    /// The list is kept, not copied, and PlantWorkAction removes beds from it while sowing, so the
    /// caller should not go on using it for something else.
    /// </summary>
    public PlantAction(EObjectType plantType, List<MapEntity> gardenBeds, float weight) : base(weight) =>
        (ObjectType, MapEntities) = (plantType, gardenBeds);

    public override EProduceActionType ActionType => EProduceActionType.Plant;
}

public sealed class BuildingConstructionAction : AProductionAction
{
    /// <summary>
    /// Names a building that already exists by its uid; its object type is not filled in.
    /// </summary>
    public BuildingConstructionAction(Uid buildingUid, float weight) : base(weight) => TargetUid = buildingUid;

    public override EProduceActionType ActionType => EProduceActionType.Construction;
}
