/*
 * Lets a held disc tool through to UseInterrupted only when the timer in the input context allows
 * it; Use starts that timer and Stop removes it.
 */
using Islewright.Tools.Catalog;

namespace Islewright.Tools.Families;

/// <summary>A disc tool that, while held, acts once per interval.</summary>
public abstract class ARadiusInterruption(
    IMapEntityHolder tiles, IParticleToolSettingsDatabase settings, InputContext input, ITimeProvider time)
    : ARadiusToolStrategy(tiles)
{
    /// <summary>
    /// Read from the settings on first use and kept once it is above 0.
    /// </summary>
    protected float Interruption => field > 0f ? field : field = settings.GetInterruption(Type);

    public override void Use(Vector2 worldPoint)
    {
        if (!input.TryStartInterval(time.Time, Interruption))
            return;

        UseInterrupted(worldPoint);
        Log.Info("[ARadiusInterruption] start");
    }

    public override void Stop()
    {
        input.CancelInterval();
        Log.Info("[ARadiusInterruption] end");
    }

    protected abstract void UseInterrupted(Vector2 worldPoint);
}
