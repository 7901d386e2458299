/*
 * Aims the unit at the closest shipyard of its own settlement.
 */
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Specific;

[Ignore]
public sealed class FindClosestShipyardTask(GameContext game) : AAimAtNearestTask(ETaskType.Harvesting)
{
    /// <summary>
    /// Holds everything with a settlement, units and buildings alike, so the filter must pick out
    /// shipyards.
    /// </summary>
    private readonly Group<GameEntity> _members = game.GetGroup(GameMatcher.Settlement);

    public override string Name => "find closest shipyard";

    protected override GameEntity? FindNearest(GameEntity entity) =>
        entity.FindClosest(_members.AsSpan(), entity.position.Value, IsOwnShipyard);

    /// <summary>
    /// The type is compared first, which spares most members the settlement check.
    /// </summary>
    private static bool IsOwnShipyard(GameEntity unit, GameEntity member) =>
        member.objectType.Value == EObjectType.Shipyard && unit.IsOfSameSettlement(member);
}
