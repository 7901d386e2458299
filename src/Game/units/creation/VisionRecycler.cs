using Game.Services.Vision;

namespace Islewright.Units.Creation;

public interface IVisionRecycler
{
    /// <summary>An empty vision for a unit of a loaded world: one that a unit of the world given up last had, if any is left.</summary>
    VisionContext Take();
}

/// <summary>
/// Keeps the visions of the units of a world that is given up, for the units of the world loaded next. A crowd looks round all
/// at once after a load, and lists that are sized already spare it the garbage of sizing tens of thousands of them anew.
/// </summary>
public sealed class VisionRecycler(GameContext game, IVisionService vision) : IVisionRecycler, IResetable
{
    private readonly Group<GameEntity> _viewers = game.GetGroup(GameMatcher.Vision);
    private readonly Stack<VisionContext> _spare = [];

    public VisionContext Take() => _spare.TryPop(out var spare) ? spare : vision.CreateVision();

    /// <summary>Runs before the world's entities are destroyed, while its units still hold their visions.</summary>
    public void Reset()
    {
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
}
