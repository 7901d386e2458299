/*
 * Takes a preview of the world now on the map: its size and its tile types.
 */
namespace Islewright.Persistence.Previews;

public interface ICurrentWorldPreviewFactory : IFactory<PreviewVo>;

public sealed class CurrentWorldPreviewFactory(IMap map) : ICurrentWorldPreviewFactory
{
    public PreviewVo Create() =>
        new() { Height = map.RectPoints.height, Width = map.RectPoints.width, TileTypes = map.TileTypes.GetState() };
}
