/*
 * Sets the unit's end point ten units from where it stands, on the line that runs from the target
 * through the unit.
 */
namespace Game.Ai.Tasks.Impls.Navigation;

/// <summary>Heads straight away from the target.</summary>
public sealed class GetFleeEndPointTask(GameContext game, IRandomProvider random) : ATargetEntityTask(game)
{
    private const float FleeDistance = 10;
    private const float SqrSameSpot = 0.05f;

    public override string Name => "get flee end point";

    protected override void Apply(GameEntity entity, GameEntity target)
    {
        var away = entity.position.Value - target.position.Value;
        // Closer than about 0.22 (the root of 0.05) the two positions give no dependable
        // direction, so a random one is taken.
        if (away.LengthSquared() < SqrSameSpot)
            away = random.GetVector2();

        entity.ReplaceEndPoint(entity.position.Value + away.Normalized() * FleeDistance);
    }
}
