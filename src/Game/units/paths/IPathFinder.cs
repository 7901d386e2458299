/*
 * Results arrive in each request's own Path list, not as a return value.
 */
namespace Islewright.Units.Paths;

public interface IPathFinder
{
    void Find(ReadOnlySpan<PathRequest> requests);
}
