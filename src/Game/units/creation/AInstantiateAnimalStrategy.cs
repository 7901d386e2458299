using Ecs.Common.Components;
using Islewright.Units.State;

namespace Islewright.Units.Creation;

/// <summary>Gives a unit its body and an empty mind.</summary>
public abstract class AInstantiateAnimalStrategy(
    IUnitViewPool views, IUnitModelFactory models, IBrainRecycler brains) : IInstantiateUnitStrategy
{
    /// <summary>The brains and works of the units that are gone, which every new unit takes over.</summary>
    protected IBrainRecycler Brains { get; } = brains;

    public abstract bool CanInstantiate(GameEntity entity);

    public virtual ILinkable Create(GameEntity entity)
    {
        var model = models.Create(entity);
        var view = views.Spawn();
        view.SetModel(model);

        entity.AddBrain(Brains.Take(entity));
        entity.AddMemory(Brains.TakeMemory());
        entity.AddMoveEndTime(0);
        entity.AddTask(ETaskType.None);
        if (!entity.hasCurrentAnimation)
            entity.AddCurrentAnimation(AnimationKeys.IDLE);

        return view;
    }
}
