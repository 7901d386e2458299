using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Particles;

namespace Islewright.Tools.Families;

/// <summary>What the tools that paint through the brush have in common, so that each asks only for what is its own.</summary>
public sealed record BrushToolKit(
    InputContext Input,
    IBrushDatabase Brushes,
    IMapMath MapMath,
    IMapEntityHolder Tiles,
    IParticleEffectService Particles,
    IParticleToolSettingsDatabase Settings,
    ITimeProvider Time,
    IRandomProvider Random);
