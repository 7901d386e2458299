using Islewright.Units.Movement;

namespace Game.Ai.Tasks.Impls.Moving;

public sealed class HasEndPointConditionTask : AConditionTask
{
    public override string Name => "has end point condition";

    protected override bool Condition(GameEntity entity) => entity.hasEndPoint;
}

/// <summary>Units walk from cell centre to cell centre, so this never holds for a point in between.</summary>
/// <remarks>Reads the walk's record by slot: through the unit, the two points cost four scattered reads for each walker asked.</remarks>
public sealed class CloseToEndPointConditionTask(StrideRecords strides) : AConditionTask
{
    private const float SqrArrival = 0.00001f;

    public override string Name => "close to end point condition";

    protected override bool Condition(GameEntity entity) =>
        entity.hasMoveEndPoint
        && strides.PlanningOf(entity) is var (position, endPoint, _, _, _)
        && Vector2.DistanceSquared(endPoint, position) < SqrArrival;
}
