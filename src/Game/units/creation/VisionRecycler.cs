using Ecs.Game.Components;
using Game.Services.Vision;

namespace Islewright.Units.Creation;

public interface IVisionRecycler
{
    /// <summary>An empty vision for a unit: one that a unit that is gone last had, if any is left.</summary>
    VisionContext Take();
}

/// <summary>
/// Keeps the visions of the units that are gone, for the units that come next. A crowd looks round all at once after a load,
/// and lists that are sized already spare it the garbage of sizing tens of thousands of them anew; a newborn's lists would
/// otherwise be sized anew and live on into the oldest generation of the heap.
/// </summary>
public sealed class VisionRecycler : IVisionRecycler, IResetable, IDisposable
{
    private readonly GameContext _game;
    private readonly IVisionService _vision;
    private readonly Group<GameEntity> _viewers;
    private readonly ComponentChangedHandler _onVisionChanged;
    private readonly Stack<VisionContext> _spare = [];

    // From a reset until the next unit takes a vision: those of the world given up are in store already, or are not kept.
    private bool _isWorldGivenUp;

    public VisionRecycler(GameContext game, IVisionService vision)
    {
        (_game, _vision) = (game, vision);
        _viewers = game.GetGroup(GameMatcher.Vision);

        // A vision leaves its unit only with the unit's destruction.
        _onVisionChanged = (_, _, previous, next) =>
        {
            if (_isWorldGivenUp || next is not null || previous is not VisionComponent { Value: { } spare })
                return;

            spare.Clear();
            _spare.Push(spare);
        };
        game.WatchComponent(GameComponentsLookup.Vision, _onVisionChanged);
    }

    public VisionContext Take()
    {
        _isWorldGivenUp = false;
        if (!_spare.TryPop(out var spare))
            return _vision.CreateVision();

        // As with brains, the next unit's vision is fetched while this one is set up.
        if (_spare.TryPeek(out var next))
            CacheHint.Fetch(next);
        return spare;
    }

    /// <summary>Runs before the world's entities are destroyed, while its units still hold their visions.</summary>
    public void Reset()
    {
        _isWorldGivenUp = true;

        // Whichever world was larger is kept, so that a new world between a crowd and its load leaves the crowd's lists here.
        if (_viewers.Count < _spare.Count)
            return;

        _spare.Clear();
        foreach (var viewer in _viewers)
        {
            var spare = viewer.vision.Value;
            spare.Clear();
            _spare.Push(spare);
        }
    }

    public void Dispose() => _game.UnwatchComponent(GameComponentsLookup.Vision, _onVisionChanged);
}
