namespace Islewright.Units.Passability;

/// <summary>Where one move type may go.</summary>
/// <param name="moveType">The move type described.</param>
/// <param name="notAllowedForMove">One bit for each tile type that is closed to it, and kills it when it finds itself there.</param>
/// <param name="allowException">The building layers that open a closed tile, as a pier does water.</param>
/// <param name="denyException">The building layers that close an open tile, as a wall does.</param>
/// <param name="shunned">
/// One bit for each tile type that it never enters of its own accord, but survives on for a while when the tile comes to
/// it, as acid or lava does.
/// </param>
public sealed record MovingLayersVo(
    EMoveType moveType, long notAllowedForMove, long allowException, long denyException, long shunned = 0)
{
    public long AllowForMove() => ~(notAllowedForMove | shunned);

    /// <summary>Whether the cell may be chosen to walk to or through.</summary>
    public bool Allows(ETileType tileType, long buildingLayerMask) =>
        PathUtils.AllowForMove(tileType, notAllowedForMove | shunned, allowException, denyException, buildingLayerMask);

    /// <summary>Whether a unit that finds itself on the cell lives on.</summary>
    public bool Survives(ETileType tileType, long buildingLayerMask) =>
        PathUtils.AllowForMove(tileType, notAllowedForMove, allowException, denyException, buildingLayerMask);
}
