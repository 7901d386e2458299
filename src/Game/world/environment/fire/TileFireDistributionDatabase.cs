using Islewright.Engine.Storage;

namespace Db.Tiles;

public interface ITileFireDistributionDatabase
{
    /// <summary>How scarred a burning tile must be before it lights its neighbours.</summary>
    int BurntForDistribute { get; }

    /// <summary>Healing steps a second.</summary>
    float BurntRestoreCoeff { get; }

    int MaxFire { get; }

    /// <summary>Added to the fire level that a neighbour inherits.</summary>
    float FireDistributionBonusByTemperatureCoeff { get; }
}

public sealed record TileFireDistributionDatabase(
    int BurntForDistribute,
    float BurntRestoreCoeff,
    int MaxFire,
    float FireDistributionBonusByTemperatureCoeff) : ITileFireDistributionDatabase
{
    private const string File = "config/fire.json";

    public static TileFireDistributionDatabase Load(ContentLibrary content)
    {
        var fire = content.Read<TileFireDistributionDatabase>(File);
        return fire.BurntRestoreCoeff > 0f ? fire : throw new ContentException(File, "burntRestoreCoeff", "must be above 0");
    }
}
