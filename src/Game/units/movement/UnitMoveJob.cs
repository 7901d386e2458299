using Islewright.Units.State;

namespace Islewright.Units.Movement;

/// <summary>One frame of walking.</summary>
public readonly struct UnitMoveJob(float deltaTime)
{
    /// <summary>Follows the route from its end, and takes the cells that were reached off it.</summary>
    public (Vector2 Position, ELookDirection Look) Execute(
        List<Vector2Int> path, Vector2 position, float speed, ELookDirection look)
    {
        // The budget is spent in squares, which makes a step across a cell's centre a little longer than the others.
        var sqrBudget = speed * deltaTime * (speed * deltaTime);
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

    private static ELookDirection? Facing(Vector2 step) => (MathF.Abs(step.X) - MathF.Abs(step.Y)) switch
    {
        < 0 => step.Y > 0 ? ELookDirection.Up : ELookDirection.Down,
        > 0 => step.X > 0 ? ELookDirection.Right : ELookDirection.Left,
        _ => null,
    };
}
