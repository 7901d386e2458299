/*
 * Sets the end point once per run, so a target that walks on is followed only by running this
 * again.
 */
namespace Game.Ai.Tasks.Impls.Navigation;

/// <summary>Heads for where the target is now.</summary>
public sealed class AssignTargetGameEntityAsEndPointTask(GameContext game) : ATargetEntityTask(game)
{
    public override string Name => "assign target game entity as end point";

    protected override void Apply(GameEntity entity, GameEntity target) => entity.ReplaceEndPoint(target.position.Value);
}
