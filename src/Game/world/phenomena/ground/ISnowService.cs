namespace Islewright.World.Phenomena.Ground;

public interface ISnowService
{
    /// <summary>What frost makes of the type. Grass dies first and only takes snow the next time.</summary>
    bool TryGetSnowTileType(ref ETileType type);

    bool TryPlaceSnow(MapEntity tile);

    /// <summary>Melts snow or ice.</summary>
    bool TryPlaceUnderSnowTile(MapEntity tile);
}
