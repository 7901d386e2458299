using Islewright.Persistence.Records;

namespace Islewright.Persistence.Access;

/// <summary>Moves one part of the world between the running game and its save record.</summary>
public interface IAccess<in TState>
{
    /// <summary>Rebuilds the part from the record, and may take over the record's lists and arrays.</summary>
    void ReadState(TState state);

    /// <summary>Fills the record from the running world.</summary>
    void WriteState(TState state);
}

public interface IObjectAccess<in TObject, in TState> : IStateReset<TState>
{
    /// <summary>Record to entity.</summary>
    void SetState(TObject obj, TState state);

    /// <summary>Entity to record.</summary>
    void GetState(TObject obj, TState state);
}
