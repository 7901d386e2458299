namespace Islewright.Tools.Families;

/// <summary>A drop tool whose drops splash over a small pattern of tiles.</summary>
public abstract class AFormToolStrategy(BrushToolKit kit) : AInterruptionDropToolStrategy(kit)
{
    /// <summary>Offsets from the landing tile, in the order in which they are changed.</summary>
    protected abstract Vector2Short[] Form { get; }

    protected override void ApplyParticle(Vector2Short position)
    {
        foreach (var offset in Form)
            base.ApplyParticle(position + offset);
    }
}
