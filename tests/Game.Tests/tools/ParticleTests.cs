/*
 * Runs particle views, pools and movers on a headless host and checks where particles are and when
 * callbacks fire. Each test has its own host, disposed afterwards, and time passes only through
 * Step or Run. Systems that need a call per frame are hooked to the loop's Timers phase for the
 * length of the test. The looks come from the shipped content, so a change to those templates can
 * shift the positions measured here.
 */
using Islewright.Engine.Graphics.Particles;
using Islewright.Engine.Hosting;
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.Tools.Brushes;
using Islewright.Tools.Particles;
using Islewright.Tools.Particles.Config;
using Islewright.Tools.Particles.Factories;
using Islewright.Tools.Particles.Strategies;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tests.Tools;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleDatabase Looks = ParticleDatabase.Load(ContentLibrary.Shipped);

    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Each call wraps the same stage clock, so systems given separate providers still agree on the
    /// time.
    /// </summary>
    private EngineTimeProvider Time => new(_host.Stage.Clock);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Drop_is_seen_to_reach_its_tile_as_it_reports_landing_unless_the_world_was_reset()
    {
        var pool = Single(EParticleEffectType.Grenade);
        var settings = new DropParticlesSettingsDatabase([new(EParticleEffectType.Grenade, 0.99f, 0.99f, Speed: -10f)]);
        var random = new EngineRandomProvider(_host.Stage.Random);
        var drops = new GrenadeDropParticleStrategySystem(new DropKit([pool], settings, random, Time));
        // Without this hook Step would advance the clock but never run the drops, and no landing
        // would be reported.
        using var running = _host.Stage.Loop.On(FramePhase.Timers, drops.Execute);
        var landings = 0;
        drops.Initialize();

        drops.Play(new Vector2(3f, 4f)).Subscribe(() => landings++);
        _host.Step(30);
        Assert.Equal(0, landings);
        // At a speed of 10 a distance of 0.34 is 0.034 seconds of travel, so the drop is almost on
        // its tile one step before it reports.
        Assert.InRange(Vector2.Distance(OnlyParticleOf(pool.Create()), new Vector2(3f, 4f)), 0f, 0.34f);
        _host.Step();
        Assert.Equal(1, landings);

        drops.Play(Vector2.Zero).Subscribe(() => landings++);
        _host.Step();
        // The second drop is still falling here. Two more seconds would be ample for it to land,
        // so an unchanged count shows that the reset silenced it.
        drops.Reset();
        _host.Run(2f);
        Assert.Equal(1, landings);
    }

    [Fact]
    public void Thrown_lava_comes_down_on_its_target()
    {
        var view = (BallisticParticleView)Single(EParticleEffectType.BallisticLava).Create();

        // The flight lasts 1.001 seconds. Half way the lava is above its starting height although
        // the target lies below, which shows an arc and not a straight line.
        view.Play(1.001f, Vector2.Zero, new Vector2(3f, -2f));
        _host.Step(15);
        Assert.True(OnlyParticleOf(view).Y > 0f);
        _host.Step(15);
        Assert.InRange(Vector2.Distance(OnlyParticleOf(view), new Vector2(3f, -2f)), 0f, 0.05f);
    }

    [Fact]
    public void View_that_was_playing_at_a_reset_is_never_lent_to_two_users()
    {
        var pool = new MultipleParticleFactory(_host.Stage.Scenes, EParticleEffectType.Dust, Look(EParticleEffectType.Dust), 2);
        pool.Initialize();
        var ends = 0;
        new DustParticleStrategy([pool]).Play(Vector2.Zero).Subscribe(() => ends++);

        // The reset comes while the view plays, and its end still follows once. If both handed the
        // view back, the pool would hold it twice and two of the three calls below would receive
        // the same one.
        pool.Reset();
        _host.Run(2f);

        Assert.Equal(1, ends);
        Assert.Distinct([pool.Create(), pool.Create(), pool.Create()]);
    }

    [Fact]
    public void Brush_effect_lasts_while_it_is_played_and_then_stops_by_itself()
    {
        var view = (SingleSphereParticleView)Single(EParticleEffectType.Heat).Create();
        var system = view.Object.Get<ParticleSystem>();
        // A brush 4 wide and 2 high is expected to give a shape of 2 by 1, half its size in each
        // direction.
        view.SetBrush(new Brush(height: 2, width: 4, fillAll: true));

        for (var frame = 0; frame < 60; frame++)
        {
            // Play is repeated in each frame, as for a held touch. Once the calls cease, one
            // duration and a little more must be enough for the system to stop.
            view.Play();
            _host.Step();
        }

        Assert.Equal((true, 20f, new Vector2(2f, 1f)), (system.IsPlaying, system.Rate, system.ShapeScale));
        _host.Run(system.Duration + 0.1f);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Moved_view_stops_exactly_on_its_end_point_and_reports_once()
    {
        var (mover, view, arrivals) = (new SimpleMoveParticleSystem(Time), Single(EParticleEffectType.Rain).Create(), 0);
        using var running = _host.Stage.Loop.On(FramePhase.Timers, mover.Execute);

        // The way is 5 long (3 and 4 as the sides), so at 60 per second it takes a twelfth of a
        // second. The later steps run past that, and neither the position nor the arrival count
        // may go further.
        mover.Add(view, new Vector2(3f, 4f), speed: 60f, () => arrivals++);
        _host.Step(2);
        Assert.Equal(0, arrivals);
        _host.Step(3);

        Assert.Equal((1, new Vector3(3f, 4f, 0f)), (arrivals, view.Object.Position));
    }

    /// <summary>
    /// Single throws when a type has no look or more than one.
    /// </summary>
    private static Template<AParticleView> Look(EParticleEffectType type) =>
        Looks.ParticleList.Single(record => record.Type == type).Particle;

    /// <summary>
    /// Also asserts that exactly one particle is alive, so a view that emits several fails here.
    /// </summary>
    private static Vector2 OnlyParticleOf(AParticleView view)
    {
        var system = view.Object.Get<ParticleSystem>();
        return system.PositionOf(Assert.Single(system.Particles.ToArray()));
    }

    private SingleParticleFactory Single(EParticleEffectType type) => new(_host.Stage.Scenes, type, Look(type));
}
