using Ecs.Common.Components;

namespace Islewright.World.Views.Objects;

/// <summary>Stands for a wall or a pier, which is a cell of the tile map and has no object of its own.</summary>
public sealed class BuildingTileView(GameEntity gameEntity, Action<GameEntity> destroy) : ILinkable
{
    public void Link(Entity entity, IContext context)
    {
    }

    public void Unlink() => destroy(gameEntity);
}
