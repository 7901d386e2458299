namespace Islewright.Engine.Tweening;

public enum Ease
{
    /// <summary>Starts fast and settles gently.</summary>
    Out,
    In,
    InOut,
    Linear,
}

internal static class EaseExtensions
{
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        Ease.Out => t * (2f - t),
        Ease.In => t * t,
        Ease.InOut => t * t * (3f - 2f * t),
        _ => t,
    };
}
