/*
 * Feeds particle records of its own into the game and checks how their views are pooled, created
 * and taken back. The first two tests register a substitute database before Start, so that the
 * game comes up with the record, then get the pool or factory and use it directly. The third runs
 * on the shipped records and expects the lookup to fail.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Engine.Storage;
using Islewright.Tools.Particles;
using Islewright.Tools.Particles.Config;
using Islewright.Tools.Particles.Factories;
using Islewright.Tools.Particles.Views;

namespace Tests.Integration.Game.Tools.Effects;

/// <summary>The kinds of particle record that the shipped content does not use.</summary>
public sealed class ParticlePoolsTest() : AToolTest((4, ETileType.Road))
{
    /// <summary>
    /// A cast number rather than a named member; the error message checked in the last test shows
    /// it as 7.
    /// </summary>
    private const EParticleSystemType Haze = (EParticleSystemType)7;

    /// <summary>
    /// Takes the shipped steam look and changes only its view kind, so the factory type and build
    /// function are real ones.
    /// </summary>
    private static readonly ParticleLook Look = ContentLibrary.Shipped
        .Read<Dictionary<EParticleEffectType, ParticleLook>>("config/particles.json")[EParticleEffectType.Steam]
        with
    { View = EParticleViewKind.Simple };

    [Fact]
    public void Simple_record_gets_a_pool_that_parks_its_views_between_uses()
    {
        // This record is appended to the shipped ones, which stay available.
        var record = new ParticleVo(EParticleEffectType.Fire, Look.FactoryType, new("Simple", Look.Build));
        ResourceSubstitute.AddSubstitute<IParticleDatabase>(
            new ParticleDatabase([.. ParticleDatabase.Load(ContentLibrary.Shipped).ParticleList, record]));
        Start();
        var pool = TestUtils.Get<ISimpleParticlePool>();

        var view = pool.Spawn();
        Assert.Equal((EParticleEffectType.Fire, new Vector3(0f, 2f, 0f)), (pool.ParticleType, view.Object.Position));
        pool.Despawn(view);

        // Counted after the despawn: a view left at its spawn height of 2 would not count as
        // parked.
        Assert.Equal(100, Stage.Scenes.FindAll<SimpleParticleView>().Count(IsParked));
    }

    [Fact]
    public void System_record_gets_a_factory_that_grows_and_takes_its_views_back_with_the_world()
    {
        var record = new ParticleSystemVo(Haze, new("Haze", root => (SimpleParticleView)Look.Build(root)));
        ResourceSubstitute.AddSubstitute<IParticleSystemDatabase>(
            ParticleSystemDatabase.Load(ContentLibrary.Shipped) with { ParticleList = [record] });
        Start();
        var factory = TestUtils.Get<IParticleSystemPool>();
        // Five views exist before the first Create, so the six taken below force the factory to
        // grow.
        Assert.Equal((Haze, 5), (factory.ParticleSystemType, Stage.Scenes.FindAll<SimpleParticleView>().Count()));

        var views = Enumerable.Range(0, 6).Select(_ => (SimpleParticleView)factory.Create()).ToList();
        views[5].SetPosition(Centre);
        views[5].Play();
        Wait(0.5f);
        Assert.Distinct(views);
        Assert.False(views[5].ParticleSystem.Particles.IsEmpty);

        NewWorld();
        Assert.All(views, view => Assert.True(IsParked(view)));
        // After the world has changed, the next Create must return the same object as the sixth
        // view, which shows that it was taken back for reuse and not replaced.
        Assert.Same(views[5], new ParticleService([new Strategy(Haze, (SimpleParticleView)factory.Create())]).Get(Haze));
    }

    [Fact]
    public void Game_hands_out_no_whole_system()
    {
        Start();

        var missing = Assert.Throws<KeyNotFoundException>(() => TestUtils.Get<IParticleService>().Get(Haze));

        Assert.Equal("[ParticleService] No strategy for particle 7", missing.Message);
    }

    /// <summary>
    /// Hidden views are recognised by their height alone, at -8000 or lower.
    /// </summary>
    private static bool IsParked(AParticleView view) => view.Object.Position.Y <= -8000f;

    private sealed record Strategy(EParticleSystemType Type, APlayableParticleSystemView ParticleView) : IParticleSystemStrategy;
}
