namespace Islewright.Units.Cleanup;

/// <summary>A hit is marked only for the frame in which it lands.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 970)]
public sealed class RemoveDamagedSystem(GameContext game) : ICleanupSystem
{
    private readonly Group<GameEntity> _damaged = game.GetGroup(GameMatcher.Damaged);

    public void Cleanup()
    {
        while (_damaged.Count > 0)
            _damaged[^1].isDamaged = false;
    }
}
