/*
 * Turns a content description of a particle effect into a scene view. The view kind drives two
 * choices that must agree: FactoryType tells how views are supplied, and Build makes the matching
 * view class on the given scene object.
 */
using Islewright.Engine.Graphics.Particles;
using Islewright.Engine.Scenes;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Config;

public enum EParticleViewKind
{
    Drop,
    Ballistic,
    Rect,
    Multiple,
    Cube,
    Sphere,
    Simple,
}

/// <summary>How content describes a particle view.</summary>
/// <param name="Accents">Bursts that go off with each play of a rect or multiple view.</param>
public sealed record ParticleLook(EParticleViewKind View, ParticleSettings Particles, ParticleSettings[]? Accents = null)
{
    /// <summary>
    /// Five of the seven kinds, such as Drop and Cube, fall to Single. A new kind does so as well
    /// unless it gets its own arm.
    /// </summary>
    public EParticleFactoryType FactoryType => View switch
    {
        EParticleViewKind.Multiple => EParticleFactoryType.Multiple,
        EParticleViewKind.Simple => EParticleFactoryType.Simple,
        _ => EParticleFactoryType.Single,
    };

    public AParticleView Build(SceneObject root)
    {
        var system = root.Add(new ParticleSystem(Particles));
        // Missing accents count as an empty list, so no child objects are made. Otherwise each
        // accent gets its own child with its own particle system, apart from the main one on the
        // root.
        var accents = new ParticleAccents(
            [.. (Accents ?? []).Select(look => root.CreateChild("Accent").Add(new ParticleSystem(look)))]);
        // Simple has no arm of its own and is built by the default, as is any kind added without
        // one.
        return root.Add<AParticleView>(View switch
        {
            EParticleViewKind.Drop => new DropParticleView(system),
            EParticleViewKind.Ballistic => new BallisticParticleView(system),
            EParticleViewKind.Rect => new RectParticleView(system, accents),
            EParticleViewKind.Multiple => new MultipleParticleView(system, accents),
            EParticleViewKind.Cube => new SingleCubeParticleView(system),
            EParticleViewKind.Sphere => new SingleSphereParticleView(system),
            _ => new SimpleParticleView(system),
        });
    }
}
