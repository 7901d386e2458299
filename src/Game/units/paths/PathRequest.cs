using Islewright.Units.Passability;

namespace Islewright.Units.Paths;

/// <param name="Start">The cell that the route begins with.</param>
/// <param name="Target">Where it leads; it need not be reachable, nor on the map.</param>
/// <param name="Layers">Where the walker may go.</param>
/// <param name="Capacity">How many cells of the route are wanted.</param>
/// <param name="Path">Receives them, the farthest first and the start last.</param>
public readonly record struct PathRequest(
    Vector2Int Start, Vector2Int Target, MovingLayersVo Layers, byte Capacity, List<Vector2Int> Path);
