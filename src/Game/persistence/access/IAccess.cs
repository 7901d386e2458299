namespace Islewright.Persistence.Access;

/// <summary>Moves one part of the world between the running game and its save record.</summary>
public interface IAccess<in TState>
{
    /// <summary>Rebuilds the part from the record, and may take over the record's lists and arrays.</summary>
    void ReadState(TState state);

    /// <summary>Fills the record from the running world.</summary>
    void WriteState(TState state);
}
