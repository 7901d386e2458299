namespace Ecs.Access;

public interface IObjectAccess<in TObject, in TState> : IStateReset<TState>
{
    /// <summary>Record to entity.</summary>
    void SetState(TObject obj, TState state);

    /// <summary>Entity to record.</summary>
    void GetState(TObject obj, TState state);
}
