namespace Islewright.Units.Passability;

/// <summary>Where one move type may go.</summary>
/// <param name="moveType">The move type described.</param>
/// <param name="notAllowedForMove">One bit for each tile type that is closed to it.</param>
/// <param name="allowException">The building layers that open a closed tile, as a pier does water.</param>
/// <param name="denyException">The building layers that close an open tile, as a wall does.</param>
public sealed record MovingLayersVo(EMoveType moveType, long notAllowedForMove, long allowException, long denyException)
{
    public long AllowForMove() => ~notAllowedForMove;

    public bool Allows(ETileType tileType, long buildingLayerMask) =>
        PathUtils.AllowForMove(tileType, notAllowedForMove, allowException, denyException, buildingLayerMask);
}
