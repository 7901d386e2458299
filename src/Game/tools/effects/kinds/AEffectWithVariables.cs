using Islewright.Tools.Effects.Tuning;

namespace Islewright.Tools.Effects.Kinds;

/// <summary>An effect with tuning values, which it reads once when the game starts.</summary>
public abstract class AEffectWithVariables<TVariables>(IEffectVariablesDatabase database) : AEffect, IInitializable
    where TVariables : class
{
    protected TVariables Variables { get; private set; } = null!;

    public void Initialize() => Variables = database.GetVariables<TVariables>(Type);
}
