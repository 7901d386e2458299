using Ecs.Common.Components;

namespace Game.Services.Plants;

public interface IPlantFactory
{
    /// <summary>Completes a new or loaded plant and lends the view that the caller links to it.</summary>
    ILinkable Create(GameEntity entity);
}
