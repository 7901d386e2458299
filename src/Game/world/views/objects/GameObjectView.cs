/*
 * Ties a scene object's position to its entity while the two are linked.
 */
using Islewright.World.Views.Linking;

namespace Islewright.World.Views.Objects;

/// <summary>Keeps its object where its entity is.</summary>
public abstract class GameObjectView : LinkableBehaviourView<GameEntity>, IPositionListener
{
    public virtual void OnPosition(GameEntity entity, Vector2 value) => Object.Position = value.WithZ();

    protected override void Listen(GameEntity entity)
    {
        entity.AddPositionListener(this);
        // A position set before the link is applied by hand here.
        if (entity.hasPosition)
            OnPosition(entity, entity.position.Value);
    }

    protected override void Unlisten(GameEntity entity) => entity.RemovePositionListener(this);

    /// <summary>
    /// Goes through the virtual Destroy, so a reusable view can override what clearing does to its
    /// object.
    /// </summary>
    protected override void InternalClear() => Destroy();
}
