using Islewright.Tools.Particles;
using Islewright.Units.Creation;
using Islewright.Units.Passability;

namespace Islewright.Tools.Creatures;

/// <summary>What the tools that place a unit have in common.</summary>
public sealed record UnitToolKit(
    IMap Map, IUnitService Units, IAllowForMovingService Passability, IParticleEffectService Particles, IRandomProvider Random);
