/*
 * Joins the findings of the readers in the order they were bound, keeping duplicates.
 */
namespace ParametersReaders.Impls;

public sealed class ParameterReaderService(IReadOnlyList<IParameterReader> parameterReaders) : IParameterReaderService
{
    public List<ParameterAccess> GetParameterAccesses(Type type) =>
        [.. parameterReaders.SelectMany(reader => reader.GetParametersAccess(type))];
}
