using Islewright.Units.State;

namespace Islewright.Units.Movement;

/// <summary>One frame of walking.</summary>
public readonly struct UnitMoveJob(float deltaTime)
{
    /// <summary>Follows the route from its end, and takes the cells that were reached off it.</summary>
    public (Vector2 Position, ELookDirection Look) Execute(
        List<Vector2Int> path, Vector2 position, float speed, ELookDirection look)
    {
        var sqrBudget = SqrBudget(speed);
        var step = Vector2.Zero;

        while (path.Count > 0)
        {
            Vector2 cell = path[^1];
            step = cell - position;

            var sqrGap = step.LengthSquared();
            if (sqrGap > sqrBudget)
            {
                position += MathF.Sqrt(sqrBudget) * step / MathF.Sqrt(sqrGap);
                break;
            }

            position = cell;
            sqrBudget -= sqrGap;
            path.RemoveAt(path.Count - 1);
        }

        return (position, Facing(step) ?? look);
    }

    /// <summary>
    /// The step of a walker that stops short of the next cell of its route, as <see cref="Execute"/> finds it, from that
    /// cell alone; null when the walker would reach the cell, and so must walk on along the route itself.
    /// </summary>
    public (Vector2 Position, ELookDirection Look)? StopShortOf(
        Vector2Int next, Vector2 position, float speed, ELookDirection look)
    {
        var sqrBudget = SqrBudget(speed);
        Vector2 cell = next;
        var step = cell - position;

        var sqrGap = step.LengthSquared();
        if (sqrGap <= sqrBudget)
            return null;

        return (position + MathF.Sqrt(sqrBudget) * step / MathF.Sqrt(sqrGap), Facing(step) ?? look);
    }

    // The budget is spent in squares, which makes a step across a cell's centre a little longer than the others.
    private float SqrBudget(float speed) => speed * deltaTime * (speed * deltaTime);

    private static ELookDirection? Facing(Vector2 step) => (MathF.Abs(step.X) - MathF.Abs(step.Y)) switch
    {
        < 0 => step.Y > 0 ? ELookDirection.Up : ELookDirection.Down,
        > 0 => step.X > 0 ? ELookDirection.Right : ELookDirection.Left,
        _ => null,
    };
}
