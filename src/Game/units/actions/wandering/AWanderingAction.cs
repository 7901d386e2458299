namespace Game.Ai.Actions.Impls;

/// <summary>What a unit does when it wants nothing else; it never fails, so it is always there to fall back on.</summary>
public abstract class AWanderingAction(IBehaviourTreeFactory trees) : ATreeAction(trees)
{
    /// <summary>Above the meals of a unit that is fed, below every real want.</summary>
    private const float Pastime = 10;

    public override float Cooldown => 5;

    public override float GetWeight(GameEntity entity) => Pastime;
}
