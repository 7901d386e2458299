/*
 * Spawn only queues a request; ExecuteRequests later turns the queue into entities, first in,
 * first out, and Reset drops those still waiting.
 */
using Islewright.Services.Audio;
using Islewright.Units.State;

namespace Islewright.Units.Creation;

public sealed class UnitService(GameContext game) : IUnitService, IResetable
{
    // The sound of a kind is named for it; looked up, since naming the kind itself boxes it for every creature.
    private static readonly Dictionary<EObjectType, string> SoundNames =
        Enum.GetValues<EObjectType>().Distinct().ToDictionary(type => type, type => type.ToString());

    private readonly Queue<Request> _requests = [];

    public void Spawn(EObjectType unitType, Vector2 position, Action<GameEntity>? onSpawn = null) =>
        _requests.Enqueue(new Request(position, unitType, onSpawn));

    public void ExecuteRequests()
    {
        // A request that a callback adds through Spawn is served in this same call, since the loop
        // runs until the queue is empty.
        while (_requests.TryDequeue(out var request))
        {
            // A value that the enum does not declare has no entry in the table, so its name is
            // made on the spot.
            AudioEngine.World.Play(SoundNames.GetValueOrDefault(request.Type) ?? request.Type.ToString(), request.Position.To3D());
            var unit = game.CreateUnit(request.Type, request.Position);
            request.OnSpawn?.Invoke(unit);
        }
    }

    public void Reset() => _requests.Clear();

    private readonly record struct Request(Vector2 Position, EObjectType Type, Action<GameEntity>? OnSpawn);
}
