using Core.Utils.Pool;

namespace Islewright.Tools.Effects.Pipeline;

/// <summary>One pass over a copy of a group, because changing a flag moves an effect between groups.</summary>
public abstract class AEffectPassSystem(Group<EffectEntity> group) : IExecuteSystem
{
    public void Execute()
    {
        using var snapshot = ListPool<EffectEntity>.Instance.Obtain();
        group.GetEntities(snapshot.List);
        foreach (var effect in snapshot.List)
        {
            if (effect.hasOwner)
                Process(effect, effect.effectType.Value);
        }
    }

    protected abstract void Process(EffectEntity effect, EEffectType type);
}
