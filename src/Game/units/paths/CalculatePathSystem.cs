using System.Runtime.InteropServices;
using Islewright.Units.Config;
using Islewright.Units.Movement;
using Islewright.Units.Passability;

namespace Islewright.Units.Paths;

/// <summary>Plans the next second of every walk whose start or goal has moved to another cell.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 460)]
public sealed class CalculatePathSystem(
    GameContext game,
    IPathFinder pathFinder,
    IMovingLayersDatabase movingLayers,
    IAnimalSettingsDatabase settings,
    StrideRecords strides) : IExecuteSystem
{
    // Nearer than the entities, whose slots it reads.
    private const int RecordAhead = CacheHint.Ahead;

    private readonly Group<GameEntity> _walkers = game.GetGroup(GameMatcher.MoveEndPoint);
    private readonly List<PathRequest> _requests = [];

    public void Execute()
    {
        _requests.Clear();
        // A request changes no walker's membership of the group, which a walk over the list itself would not survive.
        var walkers = _walkers.AsSpan();
        for (var i = 0; i < walkers.Length; i++)
        {
            CacheHint.FetchAhead(walkers, i);
            if (i + RecordAhead < walkers.Length)
                strides.FetchRecord(walkers[i + RecordAhead]);
            RequestIfOutdated(walkers[i]);
        }

        if (_requests.Count > 0)
            pathFinder.Find(CollectionsMarshal.AsSpan(_requests));
    }

    private void RequestIfOutdated(GameEntity unit)
    {
        var (position, endPoint, path, from, to) = strides.PlanningOf(unit);
        var start = position.ToVector2Short();
        var target = endPoint.ToVector2Short();

        if (path is null)
        {
            unit.AddPath(start, target, []);
            path = unit.path;
        }
        else if (from == start && to == target)
        {
            return;
        }

        strides.Planned(unit, path, start, target);
        var layers = movingLayers.Get(settings.Get(unit.objectType.Value).MoveType);
        _requests.Add(new PathRequest(start, target, layers, (byte)Maths.CeilToInt(strides.SpeedOf(unit)), path.Path));
    }
}
