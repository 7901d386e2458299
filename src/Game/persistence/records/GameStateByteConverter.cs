using System.Runtime.CompilerServices;
using Ecs.Access.Pool;
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Records;

public interface IByteConverter<T>
{
    byte[] ToBytes(T value);

    T FromBytes(byte[] bytes);
}

public interface IGameStateByteConverter : IByteConverter<GameState>;

public sealed class GameStateByteConverter(
    IPool<GameState> gameStatePool,
    IRecordPool<UnitState> unitStatePool,
    IRecordPool<PlantState> plantStatePool,
    IRecordPool<BuildingState> buildingStatePool,
    IRecordPool<ItemState> itemStatePool,
    IRecordPool<EffectState> effectStatePool,
    IRecordPool<SettlementState> settlementStatePool) : IGameStateByteConverter
{
    // Enough for an ordinary world to be written without the array growing.
    private const int InitialSize = 5 * 1024 * 1024;

    // An identifier, two presence bytes and a type: the effect record at its shortest.
    private const int SmallestRecordSize = 8;

    private readonly HashSet<string> _texts = [];

    // Optimized from the first call, as are the records' decoders, the checks of them and the bridges that rebuild entities
    // from them: a crowd's load runs each of them tens of thousands of times within a moment, long before tiered compilation
    // would have reached them, and a player's first load of a session finds them all cold.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ReadList<T>(List<T> list, IRecordPool<T> pool, ByteReader reader) where T : IByteConvertable
    {
        var count = reader.ReadCount(SmallestRecordSize);
        list.EnsureCapacity(count);
        for (var i = 0; i < count; i++)
        {
            var record = pool.SpawnToOverwrite();
            record.FromByte(reader);
            list.Add(record);
        }
    }

    public byte[] ToBytes(GameState value)
    {
        var writer = new ByteWriter(new byte[InitialSize]);
        value.ToByte(writer);
        return writer.ToArray();
    }

    public GameState FromBytes(byte[] bytes)
    {
        var reader = new ByteReader(bytes, _texts);
        var state = gameStatePool.Spawn();
        try
        {
            state.MapState.FromByte(reader);
            state.WorldState.FromByte(reader);
            ReadList(state.Settlements, settlementStatePool, reader);
            ReadList(state.Effects, effectStatePool, reader);
            ReadList(state.Items, itemStatePool, reader);
            ReadList(state.Plants, plantStatePool, reader);
            ReadList(state.Units, unitStatePool, reader);
            ReadList(state.Buildings, buildingStatePool, reader);
            return state;
        }
        finally
        {
            // Kept only for one file, so that no world holds on to the texts of those read before it.
            _texts.Clear();
        }
    }
}
