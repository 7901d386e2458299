namespace Core.Utils.Pool;

/// <summary>A view that can send itself back to its pool.</summary>
public interface IDespawnable
{
    void SetDespawn(Action despawn);
}
