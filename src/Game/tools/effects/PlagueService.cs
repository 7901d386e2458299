namespace Islewright.Tools.Effects;

public interface IPlagueService
{
    /// <summary>Passes plague between two objects that touch, from whichever has it.</summary>
    void Spread(Uid first, Uid second);
}

public sealed class PlagueService(IEffectService effects) : IPlagueService
{
    public void Spread(Uid first, Uid second)
    {
        if (effects.HasEffect(first, EEffectType.Plague))
            effects.AddEffect(second, EEffectType.Plague);
        else if (effects.HasEffect(second, EEffectType.Plague))
            effects.AddEffect(first, EEffectType.Plague);
    }
}
