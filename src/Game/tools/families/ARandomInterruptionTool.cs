/*
 * Turns one interval of a held brush into several Execute calls. Initialize has to run first, and
 * an override must call it, because the chances are empty until then and are indexed by brush
 * size.
 */
using Islewright.Tools.Brushes;

namespace Islewright.Tools.Families;

/// <summary>Repeats a random action at least once per interval, and more often the larger the brush.</summary>
public abstract class ARandomInterruptionTool(BrushToolKit kit) : AInterruptionToolStrategy(kit), IInitializable
{
    private IReadOnlyList<float> _chances = [];

    public virtual void Initialize() => _chances = Kit.Settings.GetSettings(Type).Chances;

    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        // A fraction adds a whole call: 0.3 over 9 tiles gives 2.7 and so three calls.
        var repeats = MathF.Max(1f, _chances[brushSize] * tilePositions.Count);
        for (var i = 0; i < repeats; i++)
            Execute(worldPoint, tilePositions);
    }

    protected abstract void Execute(Vector3 worldPoint, List<Vector2Short> tilePositions);

    protected Vector2Short PickTile(List<Vector2Short> tilePositions) => tilePositions[Kit.Random.Range(0, tilePositions.Count)];
}
