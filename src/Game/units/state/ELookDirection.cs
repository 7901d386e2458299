/*
 * Lists four look directions in one byte, with Down as the default value.
 */
namespace Islewright.Units.State;

public enum ELookDirection : byte
{
    Down,
    Up,
    Right,
    Left,
}
