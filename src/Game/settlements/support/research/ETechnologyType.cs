namespace Islewright.Settlements.Support.Research;

/// <summary>A technology, and its bit in a settlement's set. Every settlement knows <see cref="None"/>.</summary>
public enum ETechnologyType
{
    None = 0,
    TestA = 1,
}
