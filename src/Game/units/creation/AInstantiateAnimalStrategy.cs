using Ecs.Common.Components;
using Islewright.Units.Brains;
using Islewright.Units.State;

namespace Islewright.Units.Creation;

/// <summary>Gives a unit its body and an empty mind.</summary>
public abstract class AInstantiateAnimalStrategy(
    IUnitViewPool views, IUnitModelFactory models, ITimeProvider time, IBrainRecycler brains) : IInstantiateUnitStrategy
{
    /// <summary>For the units of a loaded world, which take over the brains and works of the world given up.</summary>
    protected IBrainRecycler Brains { get; } = brains;

    public abstract bool CanInstantiate(GameEntity entity);

    public virtual ILinkable Create(GameEntity entity)
    {
        var model = models.Create(entity);
        var view = views.Spawn();
        view.SetModel(model);

        entity.AddBrain(entity.isLoaded ? Brains.Take(entity) : new Brain(entity, time));
        entity.AddMemory([]);
        entity.AddMoveEndTime(0);
        entity.AddTask(ETaskType.None);
        if (!entity.hasCurrentAnimation)
            entity.AddCurrentAnimation(AnimationKeys.IDLE);

        return view;
    }
}
