namespace Islewright.Tools.Effects;

/// <summary>A condition that sits on a world object. Saved games store these values.</summary>
public enum EEffectType
{
    None = 0,
    Hunger = 1,
    Plague = 2,
    Burning = 3,
    ExpandSettlement = 4,
    LavaBurning = 5,
    LavaImmune = 6,
    FireImmune = 7,
    Blessing = 8,
    Cursing = 9,
    Accelerating = 10,
    Decelerating = 11,
    Madness = 12,
    AcidImmune = 13,
}
