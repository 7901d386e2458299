using Islewright.Services.Audio;
using Islewright.Units.State;

namespace Islewright.Units.Creation;

public sealed class UnitService(GameContext game) : IUnitService, IResetable
{
    private readonly Queue<Request> _requests = [];

    public void Spawn(EObjectType unitType, Vector2 position, Action<GameEntity>? onSpawn = null) =>
        _requests.Enqueue(new Request(position, unitType, onSpawn));

    public void ExecuteRequests()
    {
        while (_requests.TryDequeue(out var request))
        {
            AudioEngine.World.Play(request.Type.ToString(), request.Position.To3D());
            var unit = game.CreateUnit(request.Type, request.Position);
            request.OnSpawn?.Invoke(unit);
        }
    }

    public void Reset() => _requests.Clear();

    private readonly record struct Request(Vector2 Position, EObjectType Type, Action<GameEntity>? OnSpawn);
}
