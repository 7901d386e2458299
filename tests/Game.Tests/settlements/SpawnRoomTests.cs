/*
 * Checks that a town's room takes in newborns who are still inside their producer as well as its
 * people. HeldSpawns stores the callback of each birth, and the test calls as many as should step
 * out, raising the population by hand each time.
 */
using Islewright.Settlements.Core;
using Islewright.Units.Creation;

namespace Islewright.Tests.Settlements;

/// <summary>A newborn joins the population a frame after its birth, when the unit service gets to it.</summary>
public sealed class SpawnRoomTests
{
    private readonly Contexts _contexts = new();
    private readonly HeldSpawns _held = new();

    [Theory]
    [InlineData(4, 0, 0, true)]
    [InlineData(4, 1, 0, false)]
    [InlineData(3, 2, 0, false)]
    [InlineData(3, 1, 0, true)]
    [InlineData(3, 2, 1, false)]
    [InlineData(2, 2, 2, true)]
    public void Town_counts_the_newborns_not_yet_stepped_out_against_its_room(int people, int born, int steppedOut, bool hasRoom)
    {
        const int room = 5;
        var spawns = new SettlementSpawnService(_held);
        var town = _contexts.settlement.CreateEntity();
        town.AddUid(UidGenerator.Next());
        town.AddPopulation(people);
        town.AddMaxPopulation(room);
        var producer = _contexts.game.CreateEntity();
        producer.AddPosition(Vector2.Zero);

        for (var i = 0; i < born; i++)
            spawns.Spawn(town, producer, EObjectType.Human);
        for (var i = 0; i < steppedOut; i++)
        {
            // The callback tells the spawn service that this newborn is out. Without it the
            // newborn would count twice once the population grows.
            _held.StepsOut[i](_contexts.game.CreateEntity());
            town.ReplacePopulation(town.population.Value + 1);
        }

        Assert.Equal(hasRoom, spawns.HasRoom(town));
    }

    /// <summary>Keeps each newborn inside until the test lets it step out.</summary>
    private sealed class HeldSpawns : IUnitService
    {
        public List<Action<GameEntity>> StepsOut { get; } = [];

        public void Spawn(EObjectType unitType, Vector2 position, Action<GameEntity>? onSpawn = null) => StepsOut.Add(onSpawn!);

        public void ExecuteRequests()
        {
        }
    }
}
