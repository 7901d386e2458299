/*
 * Finds attack orders that lead to nothing. Two paths meet here: health events record through Blow
 * when a unit last fought, and AfterFrame, once a second, measures how long each warrior under an
 * attack order has been calm. Both share the stretches in _marching, where a flag keeps one stall
 * from being counted at each later poll.
 */
using Ecs.Game.Components.Unit;
using Islewright.Units.Actions;
using Islewright.Units.State;

namespace Islewright.Bench.Census;

/// <summary>
/// Counts the warriors that have stood on an attack order for three minutes without striking or taking a blow. An order
/// that the town gives again is the same march to the warrior, so its minutes run on.
/// </summary>
internal sealed class StallWatch
{
    private const float StallSeconds = 180f;
    private const int PollFrames = CensusGame.FramesPerSecond;

    private readonly CensusGame _census;
    private readonly GameContext _game;
    private readonly Group<GameEntity> _ordered;
    /// <summary>
    /// The warriors under an attack order at the last poll, each with the time it was first seen
    /// so.
    /// </summary>
    private readonly Dictionary<GameEntity, Stretch> _marching = [];
    private readonly HashSet<GameEntity> _seen = [];
    private readonly Dictionary<GameEntity, float> _lastBlow = [];
    /// <summary>
    /// The health just taken off an entity, held until the new value arrives. It works because a
    /// replaced component raises the removal before the addition.
    /// </summary>
    private (GameEntity Entity, int Health)? _before;

    public StallWatch(CensusGame census)
    {
        (_census, _game) = (census, census.Resolve<GameContext>());
        _ordered = _game.GetGroup(GameMatcher.Action);
        var hurt = _game.GetGroup(GameMatcher.AllOf(GameMatcher.Health, GameMatcher.Unit));
        // A removal of another component, such as Unit, clears the held value, so nothing is
        // compared with it.
        hurt.EntityRemoved += (entity, _, component) => _before = component is HealthComponent old ? (entity, old.Value) : null;
        hurt.EntityAdded += OnHealth;
    }

    public int Stalled { get; private set; }

    private float Seconds => _census.Frame / (float)CensusGame.FramesPerSecond;

    public void AfterFrame()
    {
        if (_census.Frame % PollFrames != 0)
            return;

        _seen.Clear();
        foreach (var warrior in _ordered.GetEntities())
        {
            if (warrior.action.Value != EActionType.AttackEnemySettlement || warrior.isDead)
                continue;

            _seen.Add(warrior);
            var stretch = _marching.TryGetValue(warrior, out var held) ? held : new Stretch(Seconds, false);
            // Calm runs from the later of order and blow: ordered at second 10 and struck at 100,
            // a warrior stalls at 280, not at 190.
            var calm = Seconds - MathF.Max(stretch.Since, _lastBlow.GetValueOrDefault(warrior, float.MinValue));
            if (!stretch.Counted && calm >= StallSeconds)
            {
                Stalled++;
                stretch = stretch with { Counted = true };
            }

            _marching[warrior] = stretch;
        }

        // Has died or lost the order since; forgetting it lets a later attack order start its
        // three minutes afresh.
        foreach (var warrior in _marching.Keys.Where(warrior => !_seen.Contains(warrior)).ToList())
            _marching.Remove(warrior);
    }

    private void OnHealth(GameEntity entity, int index, IComponent component)
    {
        if (component is not HealthComponent now || _before is not ({ } hurt, var health) || hurt != entity)
            return;

        _before = null;
        // Healing and an unchanged value are no blow.
        if (now.Value >= health)
            return;

        // The loss of health itself resets the victim's calm, whatever caused it; the loop then
        // does the same for those attacking it.
        Blow(entity);
        foreach (var striker in _game.GetEntitiesWithTarget(entity.uid.Value))
        {
            if (striker.target.TaskType == ETaskType.Attacking)
                Blow(striker);
        }
    }

    // A new blow starts a new stretch of calm, which may stall in its turn.
    private void Blow(GameEntity unit)
    {
        // Kept for units without an order too, as one may receive it later.
        _lastBlow[unit] = Seconds;
        if (_marching.TryGetValue(unit, out var stretch))
            _marching[unit] = stretch with { Counted = false };
    }

    private readonly record struct Stretch(float Since, bool Counted);
}
