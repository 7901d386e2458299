namespace Islewright.Tools.Effects;

/// <summary>The behaviour of one effect type. One instance serves every effect of that type, so it keeps no state.</summary>
public interface IEffect
{
    EEffectType Type { get; }
}

public interface IEffectAppliable
{
    void Apply(EffectEntity effect, GameEntity owner);

    void End(EffectEntity effect, GameEntity owner);
}

/// <summary>An effect that acts on every frame while it lasts.</summary>
public interface IEffectExecutable
{
    void Execute(EffectEntity effect, GameEntity owner);
}
