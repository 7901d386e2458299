using Islewright.Engine.Scenes;

namespace Islewright.World.Views.Linking;

/// <summary>A view that shows one entity from its link until the entity, the link or the view's own object ends.</summary>
public abstract class LinkableBehaviourView : Behaviour, ILinkedObject
{
    public bool IsDestroyed { get; private set; }

    public Entity? LinkedEntity { get; private set; }

    private Action<Entity> DestroyHandler => field ??= OnDestroyEntity;

    public virtual void Link(Entity entity, IContext context)
    {
        entity.Retain();
        LinkedEntity = entity;
        entity.EntityDestroyed += DestroyHandler;
        Listen(entity);
    }

    public virtual void Unlink()
    {
        if (LinkedEntity is { } entity)
            OnDestroyEntity(entity);
    }

    public virtual void Destroy() => Object.Destroy();

    public abstract void Listen(Entity entity);

    public abstract void Unlisten(Entity entity);

    public abstract void Clear();

    protected override void OnDestroy()
    {
        IsDestroyed = true;
        Unlink();
    }

    private void OnDestroyEntity(Entity entity)
    {
        // Forgotten first: clearing may destroy the view's object, which would unlink it a second time.
        LinkedEntity = null;
        if (!IsDestroyed)
            Clear();

        // A destroyed entity has already lost its listeners and subscribers.
        if (entity.IsEnabled)
        {
            Unlisten(entity);
            entity.EntityDestroyed -= DestroyHandler;
        }

        entity.Release();
    }
}

public abstract class LinkableBehaviourView<TEntity> : LinkableBehaviourView where TEntity : Entity
{
    /// <summary>None while the view is unlinked.</summary>
    public TEntity? Entity => (TEntity?)LinkedEntity;

    public sealed override void Listen(Entity entity) => Listen((TEntity)entity);

    public sealed override void Unlisten(Entity entity) => Unlisten((TEntity)entity);

    public sealed override void Clear() => InternalClear();

    protected abstract void Listen(TEntity entity);

    protected abstract void Unlisten(TEntity entity);

    protected abstract void InternalClear();
}
