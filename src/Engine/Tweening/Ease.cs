/*
 * Bends a tween's progress: halfway through, Out already gives 0.75 and Linear 0.5.
 */
namespace Islewright.Engine.Tweening;

public enum Ease
{
    /// <summary>Starts fast and settles gently.</summary>
    Out,
    Linear,
}

internal static class EaseExtensions
{
    public static float Evaluate(this Ease ease, float t) => ease == Ease.Out ? t * (2f - t) : t;
}
