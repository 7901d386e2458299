/*
 * Holds the binary world format in place, using one small world written out as hex. The same text
 * yields a current file and one of release 1.2.0; the tests read, write, cut and walk them, then
 * carry records on to entities and back through the property access classes. Those need Initialize
 * before SetState or GetState. A change to any record's fields or their order shows up here first,
 * and old saves then need a migration to match.
 */
using Ecs.Access.States;
using Ecs.Access.States.Impls.Access;
using Islewright.Foundation.Bytes;
using Islewright.Persistence.Migration.Descriptors;
using Islewright.Persistence.Records;
using Islewright.Tools.Effects;

namespace Islewright.Tests.Persistence;

public sealed class WorldFileTests
{
    // A 2 x 2 world with one record of each kind, field by field. Release 1.3.0 added what stands in brackets.
    private const string Layout = """
        02000000 02000000  04000000 01000000 02000000 03000000 04000000  04000000 00010218
        01000000 0A000000  01000000 01000000 01000000
        01000000 02000000  01000000 00000100
        00000000 00000000
        01000000 0000803F  01000000 01000100
        01000000 05000000  04000000 00000000 01000000 00000000 00000000

        01 03000000  01 90010000

        01000000  06000000 02000000 4F7A 07000000 01 01000000 01 02000000 00 01 1E000000 04000000
                  01000000 01000000 00000100 0B000000 02000000
                  01000000 0000000002000100 01 02000000
                  [00 01000000 01000000]
        01000000  08000000 01 07000000 0100 01 0000003F
        01000000  09000000 01 07000000 0200 05000000
        01000000  0A000000 0400 01 0000803F 00000000 00 01 01000000 01 02000000
        01000000  07000000 CD00 01 0000003F 0000803F 01 64000000 01 32000000 01 06000000 01 01000000 02000000 416C
                  01 03000000 01 0000803F 00 01 04000000 01 68010000 01 15000000 01 16000000 01 02000000 01 01 0B000000
        01000000  0B000000 9001 01 06000000 01 00000000 01 C8000000 01 28000000 01 00000000 0000803F [01 02000000]
        """;

    /// <summary>
    /// Drops only the bracket signs and keeps the bytes between them, which gives the file as the
    /// current release writes it.
    /// </summary>
    private static readonly byte[] Current = Bytes(Layout.Replace("[", "").Replace("]", ""));
    /// <summary>
    /// Drops the brackets with their content, 9 + 5 = 14 bytes. The dot does not match a line
    /// break, so a bracket has to close on the line where it opens.
    /// </summary>
    private static readonly byte[] Old = Bytes(System.Text.RegularExpressions.Regex.Replace(Layout, @"\[.*?\]", ""));

    [Fact]
    public void World_file_has_its_fixed_layout()
    {
        var state = new ByteReader(Current).Read<GameState>();

        // Each field by name, because a reader and a writer that swap the same two would still agree with each other.
        var map = state.MapState;
        Assert.True(map is { TileTypes: [.., ETileType.SnowRock], NotSleeps: [5], SpriteIndexes: [0, 1, 0, 0] });
        Assert.True(map is { Burnts: ([2], [{ x: 0, y: 1 }]), Fires: ([], []), Timeouts: ([1f], [{ x: 1, y: 1 }]) });
        Assert.True(map.PlacedOnTile.Vectors is [[{ x: 1, y: 0 }]]);
        Assert.True(state.WorldState is { Deaths: 3, Age: 400 });
        Assert.True(state.Effects is [{ EffectType: EEffectType.Hunger, NextTick: 0.5f }]);
        Assert.True(state.Plants is [{ Position: { X: 1f, Y: 0f }, PlacedOnTile: null, SpriteIndex: 1, Level: 2 }]);
        Assert.True(state.Buildings is [{ Level: 0, Health: 200, BuildingProgress: 40, Position.Y: 1f, SpriteIndex: 2 }]);
        Assert.Equal(
            new ItemState { Uid = new(9), Owner = new Uid(7), ItemType = EItemType.Wood, Amount = 5 }, state.Items.Single());

        var town = state.Settlements.Single();
        Assert.True(town is { Name: "Oz", Born: 2, Deaths: null, Age: 30, MaterialIndex: 4, Technologies: [1] });
        Assert.True(town.GardenBed is [{ Zone: { width: 2, height: 1 }, IsCompleted: true, CurrentIndex: 2 }]);
        Assert.Equal((new Uid(7), new Uid(11)), (town.Leader, town.Walkways!.Single().StartPointUid));

        var unit = state.Units.Single();
        Assert.True(unit is { Health: 100, Hunger: 50, Level: 1, Name: "Al", Defence: 3, Accuracy: 1f, Dodge: null });
        Assert.True(unit is { Kills: 4, Age: 360, Experience: 21, Friends: 22, SpriteIndex: 2, Dead: true });
        Assert.Equal((new Uid(6), new Uid(11)), (unit.Settlement!.Value, unit.Owner!.Value));

        // The reader has just been checked field by field, so getting the same bytes back proves
        // the writer as well.
        Assert.Equal(Current, BytesOf(state));
    }

    [Fact]
    public void File_cut_anywhere_fails_with_the_readers_error()
    {
        // Runs through each shorter length, including 0, but not the full one, which is valid. A
        // cut that happened to read as a complete world would fail the test, so no trailing field
        // may be treated as optional.
        for (var length = 0; length < Current.Length; length++)
            Assert.Throws<IndexOutOfRangeException>(new ByteReader(Current[..length]).Read<GameState>);
    }

    [Fact]
    public void Descriptors_walk_a_file_of_release_1_2_0()
    {
        var (reader, writer) = (new ByteReader(Old), new ByteWriter());

        // Skip must consume exactly the old layout: a field too many or too few leaves the
        // position off the end.
        GameStateByteData_v_1_2_0.Instance.Skip(reader);
        Assert.Equal(Old.Length, reader.Position);

        // Skip left the reader at the end, so it has to be rewound before Transfer can copy the
        // same file.
        reader.SeekZero();
        GameStateByteData_v_1_2_0.Instance.Transfer(writer, reader);
        Assert.Equal(Old, writer.ToArray());
    }

    [Fact]
    public void Settlement_that_was_never_configured_is_written_with_empty_lists()
    {
        // Only Uid is set; name and lists keep whatever a new record has, and reading gives them
        // back empty, not null.
        var read = new ByteReader(BytesOf(new SettlementState { Uid = new Uid(1) })).Read<SettlementState>();

        Assert.True(read is { Name: "", Walkways: [], GardenBed: [], Technologies: [] });
    }

    [Fact]
    public void Unit_comes_back_with_the_components_it_had_and_no_others()
    {
        var (game, access) = (new Contexts().game, new UnitStatePropertyAccess());
        access.Initialize();
        var record = new ByteReader(Current).Read<GameState>().Units.Single();
        var (unit, bare) = (game.CreateEntity(), game.CreateEntity());
        // The bare entity has just these two components, so anything else found in its saved
        // record is left over from somewhere.
        bare.AddUid(new Uid(99));
        bare.AddObjectType(EObjectType.Pig);

        access.SetState(unit, record);
        var saved = new UnitState();
        access.GetState(unit, saved);
        Assert.Equal(record, saved);
        // Dodge was null in the record, so SetState must not add the component with a default
        // value.
        Assert.False(unit.hasDodge);

        // The record still holds the first unit, with Health 100 and the name "Al". Reset has to
        // clear that before the record takes the bare entity.
        access.Reset(saved);
        access.GetState(bare, saved);
        Assert.Equal(new UnitState { Uid = new Uid(99), ObjectType = EObjectType.Pig }, saved);
    }

    [Fact]
    public void Record_lent_for_a_save_keeps_nothing_of_the_load_that_gave_it_back()
    {
        var (game, access) = (new Contexts().game, new UnitStatePropertyAccess());
        access.Initialize();
        var pool = new StatePool<UnitState, IUnitState>(access, capacity: 0);
        var (unit, bare) = (game.CreateEntity(), game.CreateEntity());
        access.SetState(unit, new ByteReader(Current).Read<GameState>().Units.Single());
        bare.AddUid(new Uid(99));
        bare.AddObjectType(EObjectType.Pig);

        // Taken for a load, which fills it with a whole unit; it goes back to the pool with those
        // values.
        var loaded = pool.SpawnToOverwrite();
        access.GetState(unit, loaded);
        pool.Despawn(loaded);
        var lent = pool.Spawn();
        access.GetState(bare, lent);

        // Proves that the used record really was lent again. A fresh one would pass the next check
        // without showing anything.
        Assert.Same(loaded, lent);
        Assert.Equal(new UnitState { Uid = new Uid(99), ObjectType = EObjectType.Pig }, lent);
    }

    [Fact]
    public void Settlement_comes_back_with_its_roads_fields_and_technologies()
    {
        var (town, access) = (new Contexts().settlement.CreateEntity(), new SettlementStatePropertyAccess());
        access.Initialize();
        var record = new ByteReader(Current).Read<GameState>().Settlements.Single();

        access.SetState(town, record);
        var saved = new SettlementState();
        access.GetState(town, saved);

        // Compared as file bytes, so that the lists inside count by their content.
        Assert.Equal(BytesOf(record), BytesOf(saved));
        // The file gives the road one tile, 0000 0100, which is x = 0 and y = 1. The loaded
        // component has to answer for that position itself, which the bytes alone do not show.
        Assert.True(town.walkways.Value.Single().HasPosition(new Vector2Short(0, 1)));
    }

    [Fact]
    public void Values_that_look_empty_load_as_their_rules_say()
    {
        var contexts = new Contexts();
        var (town, towns) = (contexts.settlement.CreateEntity(), new SettlementStatePropertyAccess());
        var (unit, units) = (contexts.game.CreateEntity(), new UnitStatePropertyAccess());
        towns.Initialize();
        units.Initialize();

        // The lists are left unset, yet the components must exist afterwards with a count of 0, as
        // read below.
        towns.SetState(town, new SettlementState { Uid = new Uid(3), Name = "", Leader = Uid.Empty });
        units.SetState(unit, new UnitState { Uid = new Uid(4), Name = "", Dead = false, Age = 400 });

        // A leader and a race are kept even when empty, a name is not.
        Assert.True(town is { hasName: false, hasLeader: true, hasRace: true, hasMaterialIndex: true });
        Assert.Equal((Uid.Empty, 0, 0), (town.leader.Uid, town.walkways.Value.Count, town.gardenBed.Value.Count));
        // False for Dead and an unset Accuracy add no component, while an Age of 400 becomes a
        // component of 400 total days.
        Assert.True(unit is { hasName: false, isDead: false, hasAccuracy: false, age.Value.TotalDays: 400 });
    }

    /// <summary>
    /// Keeps hex digits only, so spaces and line breaks in the layout are free. A word put into it
    /// would add its letters a to f as data.
    /// </summary>
    private static byte[] Bytes(string hex) => Convert.FromHexString(string.Concat(hex.Where(char.IsAsciiHexDigit)));

    private static byte[] BytesOf(IByteConvertable record)
    {
        var writer = new ByteWriter();
        // Goes through the same interface for a whole world or a single record, so both are
        // compared in their file form.
        writer.Write(record);
        return writer.ToArray();
    }
}
