/*
 * Gives each kind that is not pausing up to 20 random tiles a frame. A failed attempt costs
 * nothing, so the kind simply tries again; a planting sets its cooldown.
 */
using Game.Services.Plants;
using Islewright.World.Settings;

namespace Ecs.Game.Systems.Plant.Spread;

/// <summary>Offers each kind of plant random tiles until one takes root; that kind then pauses.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 180)]
public sealed class PlantSpreadSystem(
    IMapSettings mapSettings,
    IPlantService plantService,
    IRandomProvider randomProvider,
    ITimeProvider timeProvider,
    IReadOnlyList<ISpreadStrategy> spreadStrategies) : IInitializeSystem, IExecuteSystem
{
    private const int MAX_ITERATIONS = 20;

    /// <summary>
    /// Runs parallel to spreadStrategies: each entry is the game time from which that kind may
    /// plant again.
    /// </summary>
    private readonly float[] _cooldowns = new float[spreadStrategies.Count];

    /// <summary>
    /// Clears the pauses, so that none carries over from an earlier world.
    /// </summary>
    public void Initialize() => Array.Clear(_cooldowns);

    public void Execute()
    {
        var now = timeProvider.Time;
        for (var attempt = 0; attempt < MAX_ITERATIONS; attempt++)
        {
            for (var kind = 0; kind < _cooldowns.Length; kind++)
            {
                // The cooldown lies past now after a planting with a positive pause, which keeps
                // the kind out of this frame's remaining attempts.
                if (now >= _cooldowns[kind] && plantService.TryExecuteStrategy(spreadStrategies[kind], RandomTile(), out _))
                    _cooldowns[kind] = now + spreadStrategies[kind].Interruption;
            }
        }
    }

    private Vector2Short RandomTile() =>
        new(randomProvider.Range(mapSettings.MapSetting.width), randomProvider.Range(mapSettings.MapSetting.height));
}
