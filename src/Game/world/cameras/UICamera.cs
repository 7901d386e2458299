using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;

namespace Islewright.World.Cameras;

/// <summary>Converts between the screen and canvas units. Its camera shows nothing, so it stays disabled.</summary>
public sealed class UICamera(Camera camera) : ACamera(camera), IUICamera
{
    public static Template<UICamera> Template { get; } = new(nameof(UICamera), root =>
        root.Add(new UICamera(root.Add(new Camera { OrthographicSize = Screen.StartSize.Y / 2f, Enabled = false }))));
}
