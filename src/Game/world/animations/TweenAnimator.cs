namespace Islewright.World.Animations;

/// <summary>The named animations of one view, of which one plays at a time.</summary>
public sealed class TweenAnimator
{
    private readonly List<AnimationState> _animations = [];
    private IAnimation? _currentPlayed;

    public TweenAnimator AddState(string name, IAnimation animation)
    {
        if (Find(name) is not null)
            throw new InvalidOperationException($"[{nameof(TweenAnimator)}] State already added: {name}");

        _animations.Add(new AnimationState(name, animation));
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

    public bool IsPlaying(string name) => _currentPlayed is { IsComplete: false } && _currentPlayed == Find(name);

    public void Stop()
    {
        if (_currentPlayed is { IsComplete: false })
            _currentPlayed.Stop();
    }

    private IAnimation? Find(string name)
    {
        foreach (var state in _animations)
        {
            if (state.Name == name)
                return state.Animation;
        }

        return null;
    }

    private readonly record struct AnimationState(string Name, IAnimation Animation);
}
