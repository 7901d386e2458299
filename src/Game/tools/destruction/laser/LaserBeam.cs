/*
 * Owns the laser's single pooled view and the tween that lowers its head. The first AimAt spawns
 * the view and starts the sound loop and the descent; later calls only move it. Land sets
 * HasLanded, for which LaserRayToolStrategy waits before it touches the ground. SwitchOff clears
 * all this state, so the next AimAt begins a new descent.
 */
using Core.Utils.Pool;
using Islewright.Engine.Tweening;
using Islewright.Services.Audio;
using Islewright.World.Views.Effects;

namespace Islewright.Tools.Destruction.Laser;

/// <summary>The sight and sound of the laser: off, then descending, then burning until it is switched off.</summary>
public sealed class LaserBeam(ILaserRayMemoryPool pool, ILaserRayDatabase database, TweenRunner tweens) : IResetable
{
    private LaserRayView? _view;
    private Tween? _descent;

    public bool HasLanded { get; private set; }

    public void AimAt(Vector2 worldPoint)
    {
        _view ??= CreateRayAnimation();
        // Moves the root, while the tween moves the head in local space, so the finger can wander
        // without disturbing the descent.
        _view.Object.Position = worldPoint.WithZ();
    }

    public void SwitchOff()
    {
        // A second stop, or a reset with no beam, ends here, so a view is never despawned twice.
        if (_view is null)
            return;

        HideRayAnimation(_view);
        (_view, _descent, HasLanded) = (null, null, false);
        AudioEngine.Main.Event(AudioEvent.LoopStop(AudioPack.LASER_RAY));
    }

    /// <summary>A reset destroys the request that would have stopped the tool.</summary>
    public void Reset() => SwitchOff();

    private LaserRayView CreateRayAnimation()
    {
        var view = pool.Spawn();
        view.LaserRayAnimation.Play();
        // A pooled view may come back with the impact showing from its last use; it must stay
        // hidden until Land.
        view.BottomEffectRenderer.Enabled = false;

        var head = view.OffsetTransform;
        head.LocalPosition = new Vector3(0f, database.StartHeight, 0f);
        _descent = tweens.To(() => head.LocalPosition, at => head.LocalPosition = at, Vector3.Zero, database.FlightTime)
            .OnComplete(() => Land(view));

        AudioEngine.Main.Event(AudioEvent.LoopPlay(AudioPack.LASER_RAY));
        return view;
    }

    private void HideRayAnimation(LaserRayView view)
    {
        // Killed before the view returns to the pool, or the tween would go on moving it and Land
        // would set HasLanded with no beam in use.
        _descent?.Kill();
        view.BottomEffectAnimation.Stop();
        view.LaserRayAnimation.Stop();
        pool.Despawn(view);
    }

    private void Land(LaserRayView view)
    {
        view.BottomEffectRenderer.Enabled = true;
        view.BottomEffectAnimation.Play();
        HasLanded = true;
    }
}
