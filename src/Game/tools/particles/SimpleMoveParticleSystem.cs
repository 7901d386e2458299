/*
 * Moves particle views toward fixed points at constant speed, frame by frame, and calls back on
 * arrival. Add queues a move; Execute advances the queued moves and keeps the unfinished ones for
 * the next frame, using two lists that trade places.
 */
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles;

public interface ISimpleMoveParticleSystem
{
    /// <param name="speed">In world units a second.</param>
    void Add(AParticleView view, Vector2 endPoint, float speed, Action onComplete);
}

/// <summary>Carries views to their end points in a straight line.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 860)]
public sealed class SimpleMoveParticleSystem(ITimeProvider time) : ISimpleMoveParticleSystem, IExecuteSystem
{
    /// <summary>
    /// Lets a view already at its end point finish even when the frame's step is zero.
    /// </summary>
    private const float ArrivalDistance = 0.0001f;

    private List<ParticleProcess> _current = [];
    private List<ParticleProcess> _next = [];

    public void Add(AParticleView view, Vector2 endPoint, float speed, Action onComplete) =>
        _next.Add(new ParticleProcess(view, endPoint, speed, onComplete));

    public void Execute()
    {
        // Swapped first, so that what a callback adds waits for the next frame.
        (_current, _next) = (_next, _current);
        // After the swap this list holds the previous frame's moves, which would otherwise run
        // again.
        _next.Clear();
        foreach (var process in _current)
        {
            // A destroyed view drops out without its callback, so onComplete is not certain to
            // run.
            if (process.View.Object.IsDestroyed)
                continue;

            if (Advance(process))
                process.OnComplete();
            else
                _next.Add(process);
        }
    }

    private bool Advance(ParticleProcess process)
    {
        var body = process.View.Object;
        var way = process.EndPoint - body.Position.Xy();
        var (distance, step) = (way.Length(), time.DeltaTime * process.Speed);
        // At speed 3 and a frame of 0.5 s the step is 1.5: a view 5 units away moves 1.5, one 1
        // unit away lands exactly on the point. Testing this first also keeps a zero distance out
        // of the division below.
        var hasArrived = distance <= step || distance < ArrivalDistance;
        body.Position = (hasArrived ? process.EndPoint : body.Position.Xy() + way / distance * step).WithZ();
        return hasArrived;
    }

    private readonly record struct ParticleProcess(AParticleView View, Vector2 EndPoint, float Speed, Action OnComplete);
}
