namespace Game.Services.Plants;

/// <summary>Plants of one kind spread at one pace and crowd each other out.</summary>
public enum ESpreadType
{
    None = 0,
    Bush = 1,
    Sand = 2,
    Tree = 3,
    GardenBed = 4,
    Snow = 5,
}
