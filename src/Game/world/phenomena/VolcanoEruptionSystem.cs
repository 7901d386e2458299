/*
 * Plays a lava effect above each volcano on the map every time the 0.3 interval elapses.
 */
using Islewright.Tools.Particles;

namespace Ecs.Game.Systems;

[Install(ExecutionType.Game, ExecutionPriority.Low, 160)]
public sealed class VolcanoEruptionSystem(
    GameContext game, ITimeProvider timeProvider, IParticleEffectService particleEffectService)
    : IntervalExecuteSystem(timeProvider, 0.3f)
{
    /// <summary>
    /// Offset from the building's map position: a volcano at (10, 20) throws its lava from (10,
    /// 22.75).
    /// </summary>
    private static readonly Vector2 Crater = new(0f, 2.75f);

    private readonly Group<GameEntity> _buildings = game.GetGroup(GameMatcher.Building);

    protected override void UpdateInterval()
    {
        foreach (var building in _buildings)
        {
            // The group holds buildings of all types, so volcanoes are picked out here.
            if (building.objectType.Value == EObjectType.Volcano)
                particleEffectService.Play(EParticleEffectType.BallisticLava, (Vector2)building.mapPosition.Value + Crater);
        }
    }
}
