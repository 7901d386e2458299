namespace ParametersReaders;

public interface IParameterReader
{
    List<ParameterAccess> GetParametersAccess(Type type);
}

public interface IParameterReaderService
{
    /// <summary>What every bound reader finds on the type, reader by reader.</summary>
    List<ParameterAccess> GetParameterAccesses(Type type);
}
