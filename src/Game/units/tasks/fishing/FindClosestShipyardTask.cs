using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Specific;

[Ignore]
public sealed class FindClosestShipyardTask(GameContext game) : AActionTask
{
    private readonly Group<GameEntity> _members = game.GetGroup(GameMatcher.Settlement);

    public override string Name => "find closest shipyard";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        var shipyard = entity.FindClosest(_members.AsSpan(), entity.position.Value, IsOwnShipyard);
        return SuccessIf(entity.TryAimAt(shipyard, ETaskType.Harvesting));
    }

    private static bool IsOwnShipyard(GameEntity unit, GameEntity member) =>
        member.objectType.Value == EObjectType.Shipyard && unit.IsOfSameSettlement(member);
}
