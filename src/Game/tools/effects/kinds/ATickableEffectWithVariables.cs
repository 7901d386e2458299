using Islewright.Tools.Effects.Tuning;

namespace Islewright.Tools.Effects.Kinds;

/// <summary>An effect that acts at a fixed interval. A long frame gives one tick of several steps.</summary>
public abstract class ATickableEffectWithVariables<TVariables>(IEffectVariablesDatabase database, ITimeProvider time)
    : AEffectWithVariables<TVariables>(database), IEffectExecutable where TVariables : class, ITickVariable
{
    public override void Apply(EffectEntity effect, GameEntity owner) => effect.ReplaceNextTick(Variables.Tick);

    public virtual void Execute(EffectEntity effect, GameEntity owner)
    {
        var delay = effect.nextTick.Delay - time.DeltaTime;
        var steps = 0;
        for (; delay <= 0f; steps++)
            delay += Variables.Tick;

        // In place: nothing watches the countdown, and thousands of effects count down every frame.
        effect.nextTick.Delay = delay;
        if (steps > 0)
            Tick(effect, owner, steps);
    }

    protected abstract void Tick(EffectEntity effect, GameEntity owner, int steps);
}
