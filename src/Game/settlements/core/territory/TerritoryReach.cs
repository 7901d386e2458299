using Ecs.Settlement.Components;
using Islewright.Settlements.Buildings.Tiles;
using Islewright.Units.Passability;

namespace Islewright.Settlements.Core.Territory;

/// <summary>How far a walker has to go to reach a territory, over the ground that its move type may cross.</summary>
public interface ITerritoryReach
{
    /// <summary>
    /// The fewest steps from <paramref name="cell"/> to a cell of the territory that can be stood on; none when no way leads
    /// there at all, as from across the sea. A warrior in a doorway is as near as the cell beside it.
    /// </summary>
    int? StepsTo(Uid settlementUid, GridComponent grid, MovingLayersVo layers, Vector2Short cell);

    /// <summary>
    /// The cell <paramref name="leg"/> steps down the shortest way from <paramref name="cell"/> to the territory, round
    /// every shore and bay on it; none when the territory is nearer than that, or when no way leads there.
    /// </summary>
    Vector2Short? Waypoint(Uid settlementUid, GridComponent grid, MovingLayersVo layers, Vector2Short cell, int leg);
}

/// <summary>
/// Keeps, for each territory asked about, the steps to it from every cell of the map, found by one walk outwards from the
/// territory. The ground changes as water flows and houses rise or burn, so a walk is trusted for a few seconds only; a
/// territory that nobody asks about for a while is forgotten.
/// </summary>
public sealed class TerritoryReach(IMap map, IBuildingTileService buildingTiles, ITimeProvider time) : ITerritoryReach
{
    public const float Fresh = 10f;
    private const float Forgotten = 60f;
    private const ushort Unreached = ushort.MaxValue;

    private readonly Dictionary<(Uid, EMoveType), Field> _fields = [];
    private int[] _queue = [];
    private int[] _claimedBy = [];
    private int _walks;

    public int? StepsTo(Uid settlementUid, GridComponent grid, MovingLayersVo layers, Vector2Short cell)
    {
        var field = FieldOf(settlementUid, grid, layers);
        var terrain = Terrain.Of(map, buildingTiles);
        var at = new Vector2Int(cell.x, cell.y);
        var best = Math.Min(StepsAt(field, terrain, at), Downhill(field, terrain, at).Steps + 1);
        return best >= Unreached ? null : best;
    }

    public Vector2Short? Waypoint(Uid settlementUid, GridComponent grid, MovingLayersVo layers, Vector2Short cell, int leg)
    {
        var field = FieldOf(settlementUid, grid, layers);
        var terrain = Terrain.Of(map, buildingTiles);
        var at = new Vector2Int(cell.x, cell.y);
        // A warrior in a doorway stands on no way, but its first step leads onto one.
        var here = StepsAt(field, terrain, at);
        for (var step = 0; step < leg; step++)
        {
            var (next, steps) = Downhill(field, terrain, at);
            if (steps >= here)
                return null;

            (at, here) = (next, steps);
            if (here == 0)
                return null;
        }

        return new Vector2Short((short)at.X, (short)at.Y);
    }

    private static int StepsAt(Field field, in Terrain terrain, Vector2Int cell) =>
        terrain.Contains(cell) ? field.Steps[terrain.IndexOf(cell)] : Unreached;

    /// <summary>The side of <paramref name="cell"/> nearest to the territory, the first of the nearest.</summary>
    private static (Vector2Int Cell, int Steps) Downhill(Field field, in Terrain terrain, Vector2Int cell)
    {
        var best = (Cell: cell, Steps: (int)Unreached);
        foreach (var side in ConstantValues.DistributionDirections)
        {
            var next = cell + side;
            var steps = StepsAt(field, terrain, next);
            if (steps < best.Steps)
                best = (next, steps);
        }

        return best;
    }

    private Field FieldOf(Uid settlementUid, GridComponent grid, MovingLayersVo layers)
    {
        var now = time.Time;
        var key = (settlementUid, layers.moveType);
        if (_fields.TryGetValue(key, out var field) && now - field.Walked < Fresh
            && field.Steps.Length == map.RectPoints.width * map.RectPoints.height)
        {
            field.Asked = now;
            return field;
        }

        Forget(now);
        field ??= new Field();
        Walk(field, grid, layers);
        (field.Walked, field.Asked) = (now, now);
        _fields[key] = field;
        return field;
    }

    private void Forget(float now)
    {
        foreach (var (key, field) in _fields)
        {
            if (now - field.Asked > Forgotten)
                _fields.Remove(key);
        }
    }

    private void Walk(Field field, GridComponent grid, MovingLayersVo layers)
    {
        var terrain = Terrain.Of(map, buildingTiles);
        if (field.Steps.Length != terrain.CellCount)
            field.Steps = new ushort[terrain.CellCount];
        if (_queue.Length != terrain.CellCount)
            (_queue, _claimedBy) = (new int[terrain.CellCount], new int[terrain.CellCount]);
        Array.Fill(field.Steps, Unreached);

        var tail = Claim(field, terrain, grid, layers);
        var head = 0;
        var width = map.RectPoints.width;
        while (head < tail)
        {
            var index = _queue[head++];
            var (x, y) = (index % width, index / width);
            var steps = (ushort)Math.Min(Unreached - 1, field.Steps[index] + 1);
            foreach (var side in ConstantValues.DistributionDirections)
            {
                var next = new Vector2Int(x, y) + side;
                if (!terrain.Contains(next))
                    continue;

                var nextIndex = terrain.IndexOf(next);
                if (field.Steps[nextIndex] != Unreached || !terrain.IsPassable(nextIndex, layers))
                    continue;

                field.Steps[nextIndex] = steps;
                _queue[tail++] = nextIndex;
            }
        }
    }

    /// <summary>
    /// Marks as the territory, at 0 steps, the claimed cells that the town's buildings lead to without leaving its claim, and
    /// queues them. A claim may reach across a channel, and the far bank is not the town's land: a walker standing there has
    /// not arrived, and no way leads it on.
    /// </summary>
    private int Claim(Field field, in Terrain terrain, GridComponent grid, MovingLayersVo layers)
    {
        var walk = ++_walks;
        foreach (var zone in grid.Value)
        {
            var area = zone.SettlementArea;
            for (var y = Math.Max((int)area.yMin, 0); y <= area.yMax; y++)
            {
                for (var x = Math.Max((int)area.xMin, 0); x <= area.xMax; x++)
                {
                    var cell = new Vector2Int(x, y);
                    if (terrain.Contains(cell))
                        _claimedBy[terrain.IndexOf(cell)] = walk;
                }
            }
        }

        var tail = 0;
        foreach (var zone in grid.Value)
        {
            // The building's own cell leads out onto its ground even where it cannot be stood on.
            var home = new Vector2Int(zone.Position.x, zone.Position.y);
            tail = Enter(field, terrain, layers, home, walk, tail);
            foreach (var side in ConstantValues.DistributionDirections)
                tail = Enter(field, terrain, layers, home + side, walk, tail);
        }

        var width = map.RectPoints.width;
        for (var head = 0; head < tail; head++)
        {
            var index = _queue[head];
            var cell = new Vector2Int(index % width, index / width);
            foreach (var side in ConstantValues.DistributionDirections)
                tail = Enter(field, terrain, layers, cell + side, walk, tail);
        }

        return tail;
    }

    private int Enter(Field field, in Terrain terrain, MovingLayersVo layers, Vector2Int cell, int walk, int tail)
    {
        if (!terrain.IsPassable(cell, layers))
            return tail;

        var index = terrain.IndexOf(cell);
        if (_claimedBy[index] != walk || field.Steps[index] == 0)
            return tail;

        field.Steps[index] = 0;
        _queue[tail] = index;
        return tail + 1;
    }

    private sealed class Field
    {
        public ushort[] Steps = [];
        public float Walked;
        public float Asked;
    }
}
