namespace Islewright.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;

    public Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }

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

    // Renderers keep their place in the world until they hear of this, so that those that stand still cost nothing. Only
    // the behaviours that hear moves are told, from a list of the whole branch, so that a move does not walk the tree.
    // A hearer must not change the tree while it is told.
    // A list gathered since the branch last changed holds every hearer, the object's own included; a leaf never gathers one.
    private void NotifyMoved()
    {
        if (_areHearersStale)
        {
            if (_children.Count == 0)
            {
                TellOwnHearers();
                return;
            }

            GatherHearers();
        }

        if (_hearerCount == 0)
            return;

        _firstHearer!.OnMoved();
        for (var i = 1; i < _hearerCount; i++)
            _hearers[i].OnMoved();
    }

    private void TellOwnHearers()
    {
        if (_ownHearerCount == 1)
        {
            _ownHearer!.OnMoved();
            return;
        }

        for (var i = 0; i < _behaviours.Count && _ownHearerCount > 0; i++)
        {
            if (_behaviours[i].HearsMoves)
                _behaviours[i].OnMoved();
        }
    }

    private void GatherHearers()
    {
        var count = CountHearers();
        var lone = default(Behaviour)!;
        if (count > 1 && _hearers.Length < count)
            _hearers = new Behaviour[count];

        // Only a list of two or more lives in the array; whatever it held past the new list is let go.
        var (held, kept) = (_hearerCount > 1 ? _hearerCount : 0, count > 1 ? count : 0);
        if (held > kept)
            Array.Clear(_hearers, kept, held - kept);

        var next = 0;
        FillHearers(count == 1 ? new Span<Behaviour>(ref lone) : _hearers, ref next);
        (_hearerCount, _firstHearer, _areHearersStale) = (count, count switch { 0 => null, 1 => lone, _ => _hearers[0] }, false);
    }

    private int CountHearers()
    {
        var count = _ownHearerCount;
        foreach (var child in _children)
            count += child.CountHearers();
        return count;
    }

    private void FillHearers(Span<Behaviour> hearers, ref int next)
    {
        if (_ownHearerCount == 1)
            hearers[next++] = _ownHearer!;
        else if (_ownHearerCount > 1)
        {
            foreach (var behaviour in _behaviours)
            {
                if (behaviour.HearsMoves)
                    hearers[next++] = behaviour;
            }
        }

        foreach (var child in _children)
            child.FillHearers(hearers, ref next);
    }

    /// <summary>After a change to the branch below: every object above must gather its hearers again.</summary>
    private void ForgetHearers()
    {
        for (var node = this; node is not null; node = node.Parent)
            node._areHearersStale = true;
    }

    // A branch that has gathered none since it last changed holds none, and its leaving or joining changes no list.
    private bool MayHoldHearers => _areHearersStale || _hearerCount > 0;
}
