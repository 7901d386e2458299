namespace Islewright.Units.Brains;

/// <summary>Lets a different quarter of the units think each frame.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 560)]
public sealed class BrainSystem(GameContext game) : IExecuteSystem
{
    private const int STEP = 4;

    private readonly Group<GameEntity> _thinkers = game.GetGroup(GameMatcher.Brain);
    private readonly List<GameEntity> _buffer = [];
    private int _seed = -1;

    public void Execute()
    {
        _seed = (_seed + 1) % STEP;

        var units = _thinkers.GetEntities(_buffer);
        for (var i = (STEP - _seed) % STEP; i < units.Count; i += STEP)
        {
            // A corpse is not always stopped: a dead unit's landing animation restarts its brain.
            if (units[i] is { isBrainStopped: false, isDead: false, isDestroyed: false } unit)
                unit.brain.Value.Execute();
        }
    }
}
