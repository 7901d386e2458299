/*
 * Gives the settlement's orders a common weight and cooldown, leaving each concrete class to name
 * its action type and its tree. ActionLibrary keeps one instance per type for all units, so no
 * state of a single unit may be stored in these classes. The weight does not drop when the job is
 * done; an order leaves a brain by RemoveWork or when the brain is reused.
 */
using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

/// <summary>An order of the settlement bot. It gives way only to urgent needs: danger, madness and real hunger.</summary>
public abstract class ABotTreeAction(IBehaviourTreeFactory trees) : ATreeAction(trees)
{
    /// <summary>
    /// Above the 10 of wandering, below the 400 of a march and the 10000 of madness.
    /// </summary>
    private const float Duty = 300;

    public override float Cooldown => 1;

    /// <summary>
    /// An order that fails is not retried at once. With wandering as the only other work, the brain
    /// marks the order as failed and strolls; when the stroll succeeds the marks are cleared, and
    /// the next step tries the order again.
    /// </summary>
    public override float GetWeight(GameEntity entity) => Duty;
}

/// <summary>
/// The type must be this class's own, since ActionLibrary refuses a second action of the same type.
/// </summary>
public sealed class FoundationPlacementTreeAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.FoundationPlacement;
    protected override string TreeName => TreeNames.PLACE_FOUNDATION;
}

public sealed class BuildingConstructionAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.BuildingConstruction;
    protected override string TreeName => TreeNames.BUILDING_CONSTRUCTION;
}

public sealed class BuildingUpgradeAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.BuildingUpgrade;
    protected override string TreeName => TreeNames.UPGRADE_BUILDING;
}

public sealed class WheatPlantingAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.WheatPlanting;
    protected override string TreeName => TreeNames.PLANT_WHEAT;
}

public sealed class WalkwayMakingAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.WalkwayMaking;
    protected override string TreeName => TreeNames.MAKE_WALKWAY;
}

public sealed class HarvestTreeAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.HarvestTree;
    protected override string TreeName => TreeNames.HARVEST_TREE;
}

public sealed class HarvestWheatAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.HarvestWheat;
    protected override string TreeName => TreeNames.HARVEST_WHEAT;
}

public sealed class GardenBedCreationAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.GardenBedCreation;
    protected override string TreeName => TreeNames.GARDEN_BED_CREATION;
}

/// <summary>
/// The destination is not held here, as units with different destinations share this instance.
/// </summary>
public sealed class MoveToGameEntityAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.MoveToGameEntity;
    protected override string TreeName => TreeNames.MOVE_TO_GAME_ENTITY;
}

public sealed class MoveToEndPointAction(IBehaviourTreeFactory trees) : ABotTreeAction(trees)
{
    public override EActionType Type => EActionType.MoveToEndPoint;
    protected override string TreeName => TreeNames.MOVE_TO_END_POINT;
}
