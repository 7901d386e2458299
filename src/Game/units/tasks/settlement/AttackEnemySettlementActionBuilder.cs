using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Territory;
using Islewright.Units.Actions;
using Islewright.Units.Config;
using Islewright.Units.Passability;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>
/// Sets the next leg of the march, and drops the order when nobody is left there to fight. A far town is marched on leg by
/// leg down the shortest way to its land, which may lead round a bay that a walk straight at it would stand at; a near one
/// is headed for at a random spot of it.
/// </summary>
public sealed class AttackEnemySettlementActionBuilder(
    SettlementContext settlements,
    ISettlementGridService grids,
    ITerritoryReach reach,
    IMovingLayersDatabase movingLayers,
    IAnimalSettingsDatabase unitSettings) : AActionTask
{
    /// <summary>Steps of a leg: short enough for a walk to find its way, long enough not to stop at every few tiles.</summary>
    public const int Leg = 20;

    public override string Name => "attack enemy settlement";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasTarget || settlements.GetEntityWithUid(entity.target.Uid) is not { } enemy || !enemy.IsInhabited())
        {
            entity.RemoveWorkIfAction(EActionType.AttackEnemySettlement);
            return ETaskStatus.Failure;
        }

        if (!enemy.hasGrid)
            return ETaskStatus.Continue;

        var layers = movingLayers.Get(unitSettings.Get(entity.objectType.Value).MoveType);
        if ((reach.Waypoint(enemy.uid.Value, enemy.grid, layers, entity.mapPosition.Value, Leg) ?? grids.GetRandomPoint(enemy.grid))
            is not { } cell)
            return ETaskStatus.Continue;

        entity.ReplaceEndPoint(cell);
        return ETaskStatus.Success;
    }
}
