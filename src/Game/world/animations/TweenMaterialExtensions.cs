/*
 * Tweens a float property of a material from its current value, on the runner given. The result is
 * null, after a warning, when the material lacks the property, so callers check before chaining.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Tweening;

namespace TweenUtil;

public static class TweenMaterialExtensions
{
    /// <returns>None when the material has no such property.</returns>
    public static Tween? DOFloat(this Material target, float endValue, int property, float duration, TweenRunner tweens)
    {
        if (target.HasProperty(property))
            return tweens.To(() => target.GetFloat(property), value => target.SetFloat(property, value), endValue, duration);

        Log.Warning($"[{nameof(TweenMaterialExtensions)}] Material {target.Name} lacks a property. Property id: {property}");
        return null;
    }
}
