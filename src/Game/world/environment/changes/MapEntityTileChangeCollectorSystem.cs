namespace Ecs.Map.Systems;

/// <summary>Forgets the frame's tile changes, once every system has had its look.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 510)]
public sealed class MapEntityTileChangeCollectorSystem(IMap map) : ICleanupSystem
{
    public void Cleanup() => map.ClearEventGroups();
}
