/*
 * Declares the reset of a record, which StatePropertyAccess carries out bridge by bridge.
 */
namespace Ecs.Access;

public interface IStateReset<in TState>
{
    void Reset(TState state);
}
