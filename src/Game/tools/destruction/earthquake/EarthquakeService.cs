using Core.Utils;
using Islewright.World.Terrain;

namespace Islewright.Tools.Destruction.Earthquake;

/// <summary>Sinks the tiles of an earthquake, each at its own moment.</summary>
public sealed class EarthquakeService(ITimeProvider time, IMapService map, IMapEntityHolder tiles, ITileLayersService layers)
    : IEarthquakeService, ITickable, IResetable
{
    private readonly List<TileChangeData> _tileChanges = [];

    public void SetTiles(IList<TileChangeData> data) => _tileChanges.AddRange(data);

    public void Tick()
    {
        var now = time.Time;
        for (var i = 0; i < _tileChanges.Count;)
        {
            if (_tileChanges[i].ExpirationTime > now)
            {
                i++;
                continue;
            }

            var tile = tiles.GetEntity(_tileChanges[i].Position);
            map.ChangeTileLevel(tile, -layers.DepthOfOneLayer(tile));
            _tileChanges.RemoveAtWithSwap(i);
        }
    }

    /// <summary>An earthquake ends with its world, or it would crack the next one.</summary>
    public void Reset() => _tileChanges.Clear();

    /// <param name="ExpirationTime">The game time at which the tile sinks.</param>
    public readonly record struct TileChangeData(Vector2Short Position, float ExpirationTime);
}
