using Core.Utils.Pool;
using Islewright.Services.Audio;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;

namespace Islewright.Tools.Destruction.Earthquake;

/// <summary>Cracks the ground along three stacked masks, so that a crack is deepest where they overlap.</summary>
public sealed class EarthquakeToolStrategy(
    IBrushDatabase brushes,
    IMapMath mapMath,
    IMapEntityHolder tiles,
    IEarthquakeService earthquake,
    ToolShaker shaker,
    ITimeProvider time,
    IRandomProvider random) : IUseToolStrategy
{
    private const int MaskCount = 3;
    private const int Orientations = 4;

    public EToolType Type => EToolType.Earthquake;

    public void Use(Vector2 worldPoint)
    {
        using var cracks = ListPool<Vector2Short>.Instance.Obtain();
        CollectCracks(worldPoint.RoundVector2Short(), cracks.List);

        using var changes = ListPool<EarthquakeService.TileChangeData>.Instance.Obtain();
        foreach (var position in cracks.List)
            changes.List.Add(new(position, time.Time + random.Range(ConstantValues.Tool.EARTHQUAKE_DURATION)));

        shaker.Shake(Type);
        earthquake.SetTiles(changes.List);
        AudioEngine.World.Play(AudioPack.EARTHQUAKE, worldPoint.WithZ());
    }

    public void Stop()
    {
    }

    private void CollectCracks(Vector2Short epicentre, List<Vector2Short> cracks)
    {
        var orientation = random.Range(Orientations);
        for (var size = 0; size < MaskCount; size++)
        {
            var mask = brushes.GetBrush(ConstantValues.BrushName.EARTHQUAKE, size);
            var area = mapMath.LocalToWorldRect(epicentre, mask);
            mapMath.GetTilePositionsWithRotate(area, executionRect: area, mask, cracks, orientation);
        }

        // Clipped only now: mirroring what is left of a mask near the map's edge would throw the crack away from the finger.
        cracks.RemoveAll(position => !tiles.MapRect.Contains(position));
    }
}
