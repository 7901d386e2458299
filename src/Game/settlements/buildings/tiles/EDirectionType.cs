namespace Islewright.Settlements.Buildings.Tiles;

/// <summary>The sides on which a tile building has a neighbour of its kind.</summary>
[Flags]
public enum EDirectionType
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,
}
