namespace Islewright.Tools.Effects.Pipeline;

/// <summary>
/// For each effect, by slot, its owner and its executable implementation as last found. Shared by applying and executing, so
/// that a loaded crowd's effects, applied and then executed in one frame, are looked up once. Every ticking effect of a crowd
/// asks for both every frame, and finding them read the effect's type and owner components and the owners' index: three
/// misses of the cache for each of thousands of effects, where a remembered answer lies beside its neighbours' answers.
/// </summary>
/// <remarks>
/// An answer holds for as long as the effect keeps its owner and type components and the owner keeps its identifier: a
/// change of any of them, which comes with every creation and destruction too, forgets it. A missing owner is never
/// remembered, so an owner that comes later is found as the index would find it.
/// </remarks>
public sealed class EffectOwnerCache : IDisposable
{
    private readonly EffectContext _effects;
    private readonly GameContext _game;
    private readonly ComponentChangedHandler _onEffectChanged;
    private readonly ComponentChangedHandler _onOwnerIdentified;

    private Answer[] _bySlot = [];

    // By Game slot: counts up at every change of that entity's identifier, which ends whatever was found through it.
    private int[] _identityBySlot = [];

    public EffectOwnerCache(EffectContext effects, GameContext game)
    {
        (_effects, _game) = (effects, game);
        _onEffectChanged = (effect, _, _, _) => Forget(effect.Slot);
        _onOwnerIdentified = (owner, _, _, _) => Reidentify(owner.Slot);
        effects.WatchComponent(EffectComponentsLookup.Owner, _onEffectChanged);
        effects.WatchComponent(EffectComponentsLookup.EffectType, _onEffectChanged);
        game.WatchComponent(GameComponentsLookup.Uid, _onOwnerIdentified);
    }

    /// <summary>The owner, as the Game context's identifier index finds it now, or null when no entity holds that identifier.</summary>
    /// <param name="implementation">The effect type's implementation, for a found owner.</param>
    public GameEntity? Find(EffectEntity effect, IEffectImplRepository implementations, out IEffectExecutable implementation)
    {
        var slot = effect.Slot;
        if (Recall(slot) is { Owner: { } known } answer)
        {
            // Found while applying, which needs no implementation of its own.
            if (answer.Implementation is not { } held)
            {
                held = (IEffectExecutable)implementations.Get(effect.effectType.Value);
                _bySlot[slot] = answer with { Implementation = held };
            }

            implementation = held;
            return known;
        }

        // The type is read before the owner is looked up, as the pass always read it.
        var type = effect.effectType.Value;
        if (_game.GetEntityWithUid(effect.owner.Uid) is not { } owner)
        {
            implementation = null!;
            return null;
        }

        implementation = (IEffectExecutable)implementations.Get(type);
        Remember(slot, new Answer(owner, owner.Slot, IdentityOf(owner.Slot), implementation));
        return owner;
    }

    /// <summary>The owner, as the Game context's identifier index finds it now, or null when no entity holds that identifier.</summary>
    public GameEntity? FindOwner(EffectEntity effect)
    {
        var slot = effect.Slot;
        if (Recall(slot).Owner is { } known)
            return known;

        if (_game.GetEntityWithUid(effect.owner.Uid) is not { } owner)
            return null;

        Remember(slot, new Answer(owner, owner.Slot, IdentityOf(owner.Slot), null));
        return owner;
    }

    public void Dispose()
    {
        _effects.UnwatchComponent(EffectComponentsLookup.Owner, _onEffectChanged);
        _effects.UnwatchComponent(EffectComponentsLookup.EffectType, _onEffectChanged);
        _game.UnwatchComponent(GameComponentsLookup.Uid, _onOwnerIdentified);
    }

    // The answer remembered for the effect in the slot while its owner keeps the identifier it was found by; else none.
    private Answer Recall(int slot) =>
        slot < _bySlot.Length && _bySlot[slot] is { Owner: not null } answer
        && _identityBySlot[answer.OwnerSlot] == answer.OwnerIdentity
            ? answer
            : default;

    private int IdentityOf(int ownerSlot) => ownerSlot < _identityBySlot.Length ? _identityBySlot[ownerSlot] : 0;

    private void Remember(int slot, Answer answer)
    {
        if (slot >= _bySlot.Length)
            Array.Resize(ref _bySlot, Math.Max(64, slot * 2));
        if (answer.OwnerSlot >= _identityBySlot.Length)
            Array.Resize(ref _identityBySlot, Math.Max(64, answer.OwnerSlot * 2));
        _bySlot[slot] = answer;
    }

    private void Forget(int slot)
    {
        if (slot < _bySlot.Length)
            _bySlot[slot] = default;
    }

    private void Reidentify(int ownerSlot)
    {
        if (ownerSlot < _identityBySlot.Length)
            _identityBySlot[ownerSlot]++;
    }

    private readonly record struct Answer(GameEntity? Owner, int OwnerSlot, int OwnerIdentity, IEffectExecutable? Implementation);
}
