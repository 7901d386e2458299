namespace Islewright.Engine.Tweening;

/// <summary>Carries a value from what it is when the tween starts.</summary>
/// <param name="blend">The value for a start value and a progress from 0 to 1.</param>
internal sealed class ValueTween<T>(TweenRunner runner, float duration, Func<T> read, Action<T> write, Func<T, float, T> blend)
    : Tween(runner, duration) where T : struct
{
    private T _start;

    private protected override void OnBegin() => _start = read();

    private protected override void Apply(float time) =>
        write(blend(_start, Duration > 0f ? Maths.Clamp01(time / Duration) : 1f));
}
