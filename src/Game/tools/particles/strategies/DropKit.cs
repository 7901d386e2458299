using Islewright.Tools.Particles.Config;
using Islewright.Tools.Particles.Factories;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>What the drop strategies have in common.</summary>
public sealed record DropKit(
    IReadOnlyList<IParticlePool> Pools, IDropParticleSettingsDatabase Settings, IRandomProvider Random, ITimeProvider Time);
