/*
 * Creates the map from the settings unless a save has already filled it, then hands its size to
 * the services and centres the camera on it. Those services depend on the map's size, so the map
 * must be initialized first.
 */
using Islewright.Settlements.Buildings.Tiles;
using Islewright.World.Cameras;
using Islewright.World.Occupancy;
using Islewright.World.Settings;

namespace Islewright.World.Generation.Systems;

/// <summary>Sets up the map and all that is laid out by its size, before any other system starts.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Urgent, 100)]
public sealed class MapInitializeSystem(
    IMap map,
    IMapSettings mapSettings,
    IObjectsOnMapService objectsOnMapService,
    IMapEntityHolder mapEntityHolder,
    IBuildingTileService buildingTileService,
    ISceneCamera camera) : IInitializeSystem, IResetable
{
    private const float StartCameraSize = 25f;

    public void Initialize()
    {
        if (!map.IsLoaded)
            map.Initialize(mapSettings.MapSetting.width, mapSettings.MapSetting.height);

        // Read from the map and not from the settings, since a loaded world has the size it was
        // saved with.
        var (width, height) = (map.RectPoints.width, map.RectPoints.height);
        objectsOnMapService.Initialize(width, height);
        mapEntityHolder.Initialize(width, height);
        buildingTileService.Initialize(width, height);
        InitializeCamera(map.Rect);
    }

    public void Reset() => mapEntityHolder.Clear();

    private void InitializeCamera(Rect mapRect)
    {
        // Z is kept, so only the view's centre moves.
        camera.Transform.Position = mapRect.Center.WithZ(camera.Transform.Position.Z);
        camera.Size = StartCameraSize;
    }
}
