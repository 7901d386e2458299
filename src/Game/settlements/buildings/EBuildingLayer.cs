namespace Islewright.Settlements.Buildings;

/// <summary>A bit index in the mask by which a tile building changes who can pass its cell.</summary>
public enum EBuildingLayer
{
    Bridge = 0,
    Wall = 1,
}
