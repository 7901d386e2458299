namespace Islewright.Tools.Effects.Tuning;

public interface IEffectVariablesDatabase
{
    EffectVariablesVo Get(EEffectType type);

    bool IsFlag(EEffectType type);

    /// <summary>The type's tuning values, read into the record that its implementation uses.</summary>
    T GetVariables<T>(EEffectType type) where T : class;
}
