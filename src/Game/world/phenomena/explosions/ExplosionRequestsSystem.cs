using Islewright.World.Phenomena;

namespace Ecs.Game.Systems;

public sealed class ExplosionRequestsSystem(IExplosionService explosions) : ARequestExecuteSystem<IExplosionService>(explosions);
