using Islewright.Tools.Catalog;
using Islewright.World.Cameras;

namespace Islewright.Tools.Destruction;

/// <summary>Shakes the camera as hard as a tool's record says.</summary>
public sealed class ToolShaker(IToolShakingDatabase database, ICameraShakeService camera)
{
    public void Shake(EToolType tool)
    {
        var shaking = database.GetToolShaking(tool);
        camera.Shake(shaking.Amplitude, shaking.Duration, shaking.Vibration);
    }
}
