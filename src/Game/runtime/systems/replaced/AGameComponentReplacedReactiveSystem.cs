/*
 * Binds the replaced-value system to game entities, with the game's component table for the index
 * lookup and an event pool of 4.
 */
namespace Islewright.Runtime.Systems.Replaced;

public abstract class AGameComponentReplacedReactiveSystem<TComponent, TValue>(GameContext context)
    : AComponentReplacedReactiveSystem<GameEntity, TComponent, TValue>(context, eventPoolCapacity: 4)
    where TComponent : class, IComponent
{
    protected override Type[] GetComponentTypes() => GameComponentsLookup.componentTypes;
}
