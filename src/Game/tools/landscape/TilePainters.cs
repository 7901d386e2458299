/*
 * Binds painting tools to the tile types they lay down. Each class only names its tool and its
 * tile; ATileToolStrategy does the painting and compares a tile's current type with TileType to
 * choose between converting and wiping. A new painter therefore needs just these two values.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;

namespace Islewright.Tools.Landscape;

// The three water painters leave a dry bed, which fills when water or rain reaches it.

public sealed class DeepOceanToolStrategy(BrushToolKit kit, IMapService map) : ATileToolStrategy(kit, map)
{
    public override EToolType Type => EToolType.DeepOcean;
    /// <summary>
    /// The comparison is with this exact type, so a bed whose type has changed since it was painted
    /// is converted again, not wiped.
    /// </summary>
    protected override ETileType TileType => ETileType.GroundDeepOcean;
}

public sealed class OceanToolStrategy(BrushToolKit kit, IMapService map) : ATileToolStrategy(kit, map)
{
    public override EToolType Type => EToolType.Ocean;
    protected override ETileType TileType => ETileType.GroundOcean;
}

public sealed class ShallowWaterTileToolStrategy(BrushToolKit kit, IMapService map) : ATileToolStrategy(kit, map)
{
    public override EToolType Type => EToolType.ShallowWater;
    /// <summary>
    /// The tool and tile values come from different enums, so their names need not match:
    /// ShallowWater lays GroundShallowWater.
    /// </summary>
    protected override ETileType TileType => ETileType.GroundShallowWater;
}

public sealed class SandTileToolStrategy(BrushToolKit kit, IMapService map) : ATileToolStrategy(kit, map)
{
    public override EToolType Type => EToolType.Sand;
    /// <summary>
    /// For example, a stroke over a Hill tile and a Sand tile turns the first into Sand and wipes
    /// the second.
    /// </summary>
    protected override ETileType TileType => ETileType.Sand;
}

public sealed class PlainGroundTileToolStrategy(BrushToolKit kit, IMapService map) : ATileToolStrategy(kit, map)
{
    public override EToolType Type => EToolType.GroundPlain;
    protected override ETileType TileType => ETileType.GroundPlain;
}

public sealed class ForestGroundTileToolStrategy(BrushToolKit kit, IMapService map) : ATileToolStrategy(kit, map)
{
    public override EToolType Type => EToolType.GroundForest;
    protected override ETileType TileType => ETileType.GroundForest;
}

public sealed class HillToolStrategy(BrushToolKit kit, IMapService map) : ATileToolStrategy(kit, map)
{
    public override EToolType Type => EToolType.Hill;
    protected override ETileType TileType => ETileType.Hill;
}

public sealed class RockTileToolStrategy(BrushToolKit kit, IMapService map) : ATileToolStrategy(kit, map)
{
    public override EToolType Type => EToolType.Rock;
    protected override ETileType TileType => ETileType.Rock;
}
