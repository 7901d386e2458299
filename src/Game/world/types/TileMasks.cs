namespace Islewright.World.Types;

/// <summary>A mask has bit n set for the tile type of value n.</summary>
public static class TileMasks
{
    public static int Of(params ReadOnlySpan<ETileType> types)
    {
        var mask = 0;
        foreach (var type in types)
            mask |= 1 << (int)type;
        return mask;
    }

    public static bool IsIn(this ETileType type, long mask) => ((mask >> (int)type) & 1) != 0;
}
