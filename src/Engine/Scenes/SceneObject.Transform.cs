namespace Islewright.Engine.Scenes;

public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>In degrees. Z turns anticlockwise; seen from the front, X and Y only squash.</summary>
    public Vector3 LocalAngles { get; set => Change(ref field, value); }

    public Vector3 Position
    {
        get => Parent is null
            ? LocalPosition
            : Vector2.Transform(LocalPosition.Xy(), Parent.LocalToWorld).WithZ(Parent.Depth + LocalPosition.Z);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value.Xy()).WithZ(value.Z - Parent.Depth);
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    private float Depth => LocalPosition.Z + (Parent?.Depth ?? 0f);

    private Matrix3x2 LocalToParent
    {
        get
        {
            if (LocalAngles == Vector3.Zero)
                return new Matrix3x2(LocalScale.X, 0f, 0f, LocalScale.Y, LocalPosition.X, LocalPosition.Y);

            var radians = LocalAngles * Maths.DegreesToRadians;
            var matrix = Matrix3x2.CreateScale(LocalScale.Xy())
                * Matrix3x2.CreateRotation(radians.Z)
                * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
            matrix.Translation = LocalPosition.Xy();
            return matrix;
        }
    }

    /// <summary>A world point in this object's own space. An object scaled to nothing can only undo its offset.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        var toWorld = LocalToWorld;
        return Matrix3x2.Invert(toWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : world - toWorld.Translation;
    }

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (value == part)
            return;

        part = value;
        NotifyMoved();
    }

    // Renderers keep their place in the world until they hear of this, so that those that stand still cost nothing.
    // Only the behaviours that hear moves are told, and a branch with none of them is not walked at all.
    private void NotifyMoved()
    {
        if (_movesHeardBelow == 0)
            return;

        if (_moveHearers is { } hearers)
        {
            for (var i = 0; i < hearers.Count; i++)
                hearers[i].OnMoved();
        }

        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyMoved();
    }

    // What this object counts is added to each ancestor's count in turn; a destroyed object has left its parent, so the
    // change stops there.
    private void CountMoveHearers(int change)
    {
        if (change == 0)
            return;

        for (var node = this; node is not null; node = node.IsDestroyed ? null : node.Parent)
            node._movesHeardBelow += change;
    }
}
