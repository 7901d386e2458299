namespace Game.Services.Vision.Impls;

public sealed class UpdateVisionSystem(IVisionService vision) : IExecuteSystem
{
    public void Execute() => vision.Update();
}
