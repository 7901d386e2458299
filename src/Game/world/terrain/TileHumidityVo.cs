/*
 * Pairs two tile types as one value, compared by content.
 */
namespace Islewright.World.Terrain;

public record struct TileHumidityVo(ETileType BaseLayer, ETileType NextLayer);
