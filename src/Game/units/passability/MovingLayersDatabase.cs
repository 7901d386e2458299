/*
 * Loads the movement rule of each move type from JSON and turns its lists of tile types and
 * building layers into bit masks, so that testing a cell later takes only a few bit operations.
 * Rule gives the shape of the JSON record and is used only while loading.
 */
using System.Globalization;
using Islewright.Engine.Storage;
using Islewright.Settlements.Buildings;

namespace Islewright.Units.Passability;

public interface IMovingLayersDatabase
{
    MovingLayersVo Get(EMoveType moveType);
}

public sealed class MovingLayersDatabase(MovingLayersVo[] movingLayers)
    : KeyedTable<EMoveType, MovingLayersVo>(movingLayers), IMovingLayersDatabase
{
    public static MovingLayersDatabase Load(ContentLibrary content) =>
        new([
            .. content.ReadForEach<EMoveType, Rule>("config/moving-layers.json")
                .OrderBy(pair => pair.Key)
                .Select(pair => pair.Value.ToMasks(pair.Key)),
        ]);

    public MovingLayersVo Get(EMoveType moveType) => this[moveType];

    private sealed record Rule
    {
        public required ETileType[] NotAllowedForMove { get; init; }
        public required EBuildingLayer[] AllowException { get; init; }
        public required EBuildingLayer[] DenyException { get; init; }
        public ETileType[] Shunned { get; init; } = [];

        public MovingLayersVo ToMasks(EMoveType type) =>
            new(type, Mask(NotAllowedForMove), Mask(AllowException), Mask(DenyException), Mask(Shunned));

        /// <summary>
        /// Sets the bit numbered by each member's enum value: values 1 and 3 give 2 + 8 = 10, an
        /// empty list gives 0, and a repeat changes nothing. Values must lie below 64, because the
        /// shift count of a long wraps there.
        /// </summary>
        private static long Mask<T>(T[] members) where T : Enum =>
            members.Aggregate(0L, (mask, member) => mask | (1L << Convert.ToInt32(member, CultureInfo.InvariantCulture)));
    }
}
