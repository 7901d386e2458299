/*
 * Picks the cell that a unit with a target heads for, and hands it to the base class, which sets
 * it as the move end point or, on null, removes that. A building is approached by a border cell,
 * and a present choice is kept while it still serves. Anything else is approached by a free cell
 * beside it, unless the two pursue each other, when the ends of their routes are compared first.
 */
using Islewright.Units.Movement;
using Islewright.Units.Passability;
using Islewright.Units.State;

namespace Islewright.Units.EndPoints;

/// <summary>Steers a unit to a free cell beside the entity that it follows.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 430)]
public sealed class CalculateEndPointToGameEntitySystem(
    GameContext game,
    IAllowForMovingService passability,
    IBorderPointFindService borderPoints,
    StrideRecords strides) : ACalculateEndPointSystem(game, strides)
{
    /// <summary>
    /// Compared with squared distances: cells sharing a side are 1 apart and diagonal ones 2, so
    /// 1.1 lets through the same cell and its four side neighbours.
    /// </summary>
    private const float SqrAdjacent = 1.1f;
    private const float QuarterTurn = 90;

    private readonly GameContext _game = game;

    protected override Matcher<GameEntity>[] GetMatchers() => [GameMatcher.Target, GameMatcher.MovingToGameEntity];

    protected override Vector2? GetEndPoint(GameEntity entity) => _game.FindTargetOf(entity) switch
    {
        null => null,
        { isBuilding: true } building => FindMoveEndPointToBuilding(entity, building),
        var target => FindMoveEndPointToGameEntity(entity, target),
    };

    private static bool IsPursuing(GameEntity pursuer, GameEntity entity) =>
        pursuer.hasTarget && pursuer.target.Uid == entity.uid.Value && pursuer.hasMoveEndPoint;

    /// <summary>
    /// A route is stored backwards: its first element is the far end, and the step takes the next
    /// cell from the back. A missing or empty path gives null.
    /// </summary>
    private static Vector2? RouteEnd(GameEntity entity) => entity.hasPath && entity.path.Path is [var end, ..] ? end : null;

    private Vector2? FindMoveEndPointToBuilding(GameEntity entity, GameEntity building)
    {
        // With the nearest cell blocked a random one is drawn; drawing again every frame would get the walker nowhere.
        if (entity.hasMoveEndPoint)
        {
            var present = entity.moveEndPoint.Value.ToVector2Short();
            var nearest = borderPoints.FindBorderPoint(entity.mapPosition.Value, building);
            // The present cell is kept only while the nearest is blocked; once that is free, the
            // search below runs again.
            if (!passability.CanMove(entity.objectType.Value, nearest)
                && borderPoints.IsPassableBorderPoint(entity, building, present))
                return present;
        }

        return borderPoints.TryFindBorderPoint(entity, building, out var cell) ? cell : null;
    }

    private Vector2? FindMoveEndPointToGameEntity(GameEntity entity, GameEntity target)
    {
        // Two who follow each other would otherwise circle for ever.
        if (IsPursuing(target, entity) && RouteEnd(target) is { } theirs && RouteEnd(entity) is { } ours)
        {
            // The other's route already ends at or beside this unit, so it stands still and lets
            // the other come.
            if (Vector2.DistanceSquared(theirs, entity.mapPosition.Value) < SqrAdjacent)
                return null;
            // Both routes end side by side, so keeping the end of its own lets them meet there.
            if (Vector2.DistanceSquared(theirs, ours) < SqrAdjacent)
                return ours;
        }

        return FindFreeNeighbour(entity, target.mapPosition.Value);
    }

    /// <summary>Tries four cells round the target. East and west are mirrored, so a unit heads its target off.</summary>
    private Vector2? FindFreeNeighbour(GameEntity entity, Vector2Short target)
    {
        var offset = entity.mapPosition.Value - target;
        // Sine serves as x and cosine as y, so negating x here does the mirroring. A unit 3 cells
        // east of its target has offset (3, 0) and angle -90, and tries west first, then by steps
        // of +90 north, east and south. From an exact diagonal, the four corner cells are tried
        // instead.
        var angle = float.RadiansToDegrees(MathF.Atan2(-offset.x, offset.y));
        var step = offset.x > 0 ? QuarterTurn : -QuarterTurn;

        for (var tries = 0; tries < 4; tries++, angle += step)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var cell = target + Vector2Short.RoundToInt(new Vector2(sin, cos));
            if (passability.CanMove(entity.objectType.Value, cell))
                return cell;
        }

        return null;
    }
}
