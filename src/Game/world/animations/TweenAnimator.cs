namespace Islewright.World.Animations;

/// <summary>The named animations of one view, of which one plays at a time.</summary>
public sealed class TweenAnimator
{
    // Least room made by a single state, as a list would make.
    private const int LeastRoom = 4;

    private AnimationState[] _animations = [];
    private int _count;
    private IAnimation? _currentPlayed;

    public TweenAnimator AddState(string name, IAnimation animation) => AddStates([(name, animation)]);

    /// <summary>Adds the states with room made once for all of them: every creature's model has seven, for which a list grows twice.</summary>
    public TweenAnimator AddStates(params ReadOnlySpan<(string Name, IAnimation Animation)> states)
    {
        var needed = _count + states.Length;
        if (needed > _animations.Length)
            Array.Resize(ref _animations, Math.Max(needed, Math.Max(LeastRoom, _animations.Length * 2)));

        foreach (var (name, animation) in states)
        {
            if (Find(name) is not null)
                throw new InvalidOperationException($"[{nameof(TweenAnimator)}] State already added: {name}");

            _animations[_count++] = new AnimationState(name, animation);
        }

        return this;
    }

    /// <summary>Starts the animation over if it is the one that is playing.</summary>
    public IAnimation Play(string name)
    {
        Stop();
        var animation = Find(name) ?? throw new ArgumentException($"[{nameof(TweenAnimator)}] No state: {name}", nameof(name));
        _currentPlayed = animation;
        animation.Play();
        return animation;
    }

    /// <summary>Asks for the states and the animation playing, which every change of animation reads first.</summary>
    public void FetchAhead()
    {
        CacheHint.Fetch(_animations);
        CacheHint.Fetch(_currentPlayed);
    }

    public bool IsPlaying(string name) => _currentPlayed is { IsComplete: false } && _currentPlayed == Find(name);

    public void Stop()
    {
        if (_currentPlayed is { IsComplete: false })
            _currentPlayed.Stop();
    }

    private IAnimation? Find(string name)
    {
        foreach (var state in _animations.AsSpan(0, _count))
        {
            if (state.Name == name)
                return state.Animation;
        }

        return null;
    }

    private readonly record struct AnimationState(string Name, IAnimation Animation);
}
