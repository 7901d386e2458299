using Islewright.Engine.Storage;

namespace Islewright.World.Views.Tiles;

/// <summary>How the ground and the three overlays on it are drawn.</summary>
public sealed record MapLook(
    ETileType ShadowAfterLayer, Vector3 ShadowLayerOffset, OverlayLook Blink, OverlayLook Burnt, OverlayLook Fire)
{
    public static MapLook Load(ContentLibrary content) => content.Read<MapLook>("config/map-look.json");
}
