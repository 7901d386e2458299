/*
 * Builds the entity indices in the constructor, under the names by which the contexts later fetch
 * them. Each index is built over the group of entities that have one component, and a delegate
 * reads the key from that component. Identifiers get a primary index, with one entity to a key;
 * owner, settlement and target get plain ones, with a set to a key.
 */
using Ecs.Common.Components;
using Ecs.Game.Components;
using Ecs.Game.Components.Unit;

/// <summary>The registry of the entity contexts, which the generator adds, and of their indices.</summary>
public partial class Contexts
{
    public const string Owner = "Owner";
    public const string Settlement = "Settlement";
    public const string Target = "Target";
    public const string Uid = "Uid";

    private static Contexts? _sharedInstance;

    /// <summary>
    /// The contexts must exist before this body runs, because the indices are built over their
    /// groups.
    /// </summary>
    public Contexts() => InitializeEntityIndices();

    /// <summary>The game's own instance. It outlives every scope; the main loop empties it instead.</summary>
    public static Contexts sharedInstance => _sharedInstance ??= new Contexts();

    public void Reset()
    {
        foreach (var context in allContexts)
            context.Reset();
    }

    private void InitializeEntityIndices()
    {
        // One name can serve several contexts, since an index is added to its context and not to
        // this registry.
        AddIndex(effect, Owner, EffectMatcher.Owner, OwnerOf);
        AddIndex(item, Owner, ItemMatcher.Owner, OwnerOf);
        AddIndex(game, Owner, GameMatcher.Owner, OwnerOf);
        AddIndex(game, Settlement, GameMatcher.Settlement, component => ((SettlementComponent)component).Uid);
        AddIndex(game, Target, GameMatcher.Target, component => ((TargetComponent)component).Uid);
        AddUidIndex(game, GameMatcher.Uid);
        AddUidIndex(effect, EffectMatcher.Uid);
        AddUidIndex(item, ItemMatcher.Uid);
        AddUidIndex(settlement, SettlementMatcher.Uid);
    }

    /// <summary>
    /// The cast relies on the matcher paired with it, which must select the owner component.
    /// </summary>
    private static Uid OwnerOf(IComponent component) => ((OwnerComponent)component).Uid;

    private static void AddIndex<T>(Context<T> context, string name, Matcher<T> matcher, Func<IComponent, Uid> keyOf)
        where T : Entity =>
        context.AddIndex(name, new EntityIndex<T, Uid>(context.GetGroup(matcher), keyOf));

    /// <summary>
    /// The first Uid below is the name constant; the type argument is the identifier type.
    /// </summary>
    private static void AddUidIndex<T>(Context<T> context, Matcher<T> matcher) where T : Entity =>
        context.AddIndex(
            Uid, new PrimaryEntityIndex<T, Uid>(context.GetGroup(matcher), component => ((UidComponent)component).Value));
}
