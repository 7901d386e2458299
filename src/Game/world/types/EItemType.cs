/*
 * Kinds of item; a default value reads as None.
 */
namespace Islewright.World.Types;

public enum EItemType
{
    None = 0,
    Food = 1,
    Wood = 2,
    Fish = 3,
}
