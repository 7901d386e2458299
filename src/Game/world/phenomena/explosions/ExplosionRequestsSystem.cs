/*
 * Passes the explosion service to the request base class, which supplies the behaviour.
 */
using Islewright.World.Phenomena.Explosions;

namespace Ecs.Game.Systems;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 360)]
public sealed class ExplosionRequestsSystem(IExplosionService explosions) : ARequestExecuteSystem<IExplosionService>(explosions);
