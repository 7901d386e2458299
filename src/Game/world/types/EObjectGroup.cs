/*
 * Broad groups of world objects; a default value reads as None.
 */
namespace Islewright.World.Types;

public enum EObjectGroup
{
    None = 0,
    Plant = 1,
    Building = 2,
    Unit = 3,
}
