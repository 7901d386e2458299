namespace Game.Ai.Tasks.Impls.Moving;

public sealed class HasEndPointConditionTask : AConditionTask
{
    public override string Name => "has end point condition";

    protected override bool Condition(GameEntity entity) => entity.hasEndPoint;
}

/// <summary>Units walk from cell centre to cell centre, so this never holds for a point in between.</summary>
public sealed class CloseToEndPointConditionTask : AConditionTask
{
    private const float SqrArrival = 0.00001f;

    public override string Name => "close to end point condition";

    protected override bool Condition(GameEntity entity) =>
        entity.hasMoveEndPoint && Vector2.DistanceSquared(entity.moveEndPoint.Value, entity.position.Value) < SqrArrival;
}
