namespace Islewright.World.Occupancy;

public interface IDestroyingVisualizeService
{
    /// <summary>Lets the object play its destroy animation and then go, unless it is going already.</summary>
    void TryVisualizeDestroying(GameEntity entity);
}

public sealed class DestroyingVisualizeService(ITimeProvider timeProvider) : IDestroyingVisualizeService
{
    public void TryVisualizeDestroying(GameEntity entity)
    {
        if (entity.hasDestroyAfter)
            return;

        entity.AddDestroyAfter(timeProvider.Time + ConstantValues.Animations.DESTROY_ANIMATION_TIME);
        entity.ReplaceCurrentAnimation(AnimationKeys.DESTROY_ANIMATION);
    }
}
