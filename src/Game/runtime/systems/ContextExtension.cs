/*
 * Binds a cleaner that destroys the entities matching the given matcher, which is passed to its
 * constructor as an explicit argument.
 */
namespace Islewright.Runtime.Systems;

public static class ContextExtension
{
    public static void BindDestroyedCleanup<TContext, TEntity>(this Container container, Matcher<TEntity> matcher)
        where TContext : Context<TEntity>
        where TEntity : Entity =>
        container.BindInterfacesAndSelf<DestroyedCleaner<TContext, TEntity>>().WithArguments(matcher).AtOnce();
}
