/*
 * Runs the looks waiting in the vision service each time the system executes.
 */
namespace Game.Services.Vision.Impls;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 510)]
public sealed class UpdateVisionSystem(IVisionService vision) : IExecuteSystem
{
    public void Execute() => vision.Update();
}
