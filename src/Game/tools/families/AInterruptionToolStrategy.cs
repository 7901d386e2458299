namespace Islewright.Tools.Families;

/// <summary>A brush tool that, while held, acts once per interval.</summary>
public abstract class AInterruptionToolStrategy(BrushToolKit kit) : ABrushToolStrategy(kit)
{
    protected float Interruption => field > 0f ? field : field = Kit.Settings.GetInterruption(Type);

    public override void Use(Vector2 worldPoint)
    {
        if (Kit.Input.TryStartInterval(Kit.Time.Time, Interruption))
            base.Use(worldPoint);
    }

    public override void Stop() => Kit.Input.CancelInterval();
}
