/*
 * Answers whether one object type may consume another, from a JSON table with a record for each
 * unit type. The consumer must be a unit type, as its record is found by position; the consumed
 * may be any object type.
 */
using Islewright.Engine.Storage;

namespace Islewright.Units.Config;

/// <summary>Who eats or hunts what.</summary>
public interface IMayConsumedDatabase
{
    bool CanConsume(EObjectType consumer, EObjectType consumed);
}

public sealed record MayConsumedVo : IEnumed<EObjectType>
{
    public required EObjectType ConsumerObjectType { get; init; }
    public required EObjectType[] ConsumedObjectTypes { get; init; }

    EObjectType IEnumed<EObjectType>.EnumValue => ConsumerObjectType;
}

public sealed class MayConsumedDatabase(UnitTable<MayConsumedVo> diets) : IMayConsumedDatabase
{
    public static MayConsumedDatabase Load(ContentLibrary content) =>
        new(UnitTable<MayConsumedVo>.Read(content, "config/unit-diets.json"));

    /// <summary>
    /// The relation runs one way, and a type missing from the consumer's list gives false.
    /// </summary>
    public bool CanConsume(EObjectType consumer, EObjectType consumed) => diets[consumer].ConsumedObjectTypes.Contains(consumed);
}
