using Ecs.Common.Components;

namespace Islewright.Settlements.Buildings.Tiles;

/// <summary>Piers and walls, which are cells of the tile map rather than sprites, and decide who can pass those cells.</summary>
public interface IBuildingTileService
{
    /// <summary>The live table, indexed x + width * y; <see cref="EObjectType.None"/> where nothing stands.</summary>
    ReadOnlySpan<EObjectType> BuildingTiles { get; }

    /// <summary>The live table of <see cref="EBuildingLayer"/> bits, indexed x + width * y.</summary>
    ReadOnlySpan<long> BuildingLayerMasks { get; }

    void Initialize(int width, int height);

    /// <summary>Enters the building in the tables until its view is unlinked. It is drawn once its sprite is set.</summary>
    ILinkable Create(GameEntity entity);

    long GetBuildingLayerMask(Vector2Short tilePosition);

    void UpdateTileSprite(GameEntity entity);
}
