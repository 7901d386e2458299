using Islewright.Engine.Storage;
using Islewright.Units.Items;

namespace Islewright.Units.Config;

/// <summary>What a settlement pays for a new unit.</summary>
public interface IUnitPricesDatabase
{
    UnitPrice GetPrice(EObjectType unitType);
}

public sealed record UnitPrice : IEnumed<EObjectType>
{
    public required EObjectType ObjectType { get; init; }

    /// <summary>Whether a worker walks to the producing building and becomes the unit.</summary>
    public bool RequireWorker { get; init; }

    public List<ItemVo> Price { get; init; } = [];

    EObjectType IEnumed<EObjectType>.EnumValue => ObjectType;
}

public sealed class UnitPricesDatabase(UnitTable<UnitPrice> prices) : IUnitPricesDatabase
{
    public static UnitPricesDatabase Load(ContentLibrary content) =>
        new(UnitTable<UnitPrice>.Read(content, "config/unit-prices.json"));

    public UnitPrice GetPrice(EObjectType unitType) => prices[unitType];
}
