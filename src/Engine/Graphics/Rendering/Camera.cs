using Islewright.Engine.Scenes;

namespace Islewright.Engine.Graphics.Rendering;

/// <summary>Looks straight at the world from its object's position, and fills the screen.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>An object whose local position displaces the picture, but not where the pointer lands.</summary>
    public SceneObject? Shake { get; set; }

    public float PixelsPerUnit => Stage.Screen.Height / (2f * OrthographicSize);

    private Vector2 ScreenCenter => (Vector2)Stage.Screen.Size / 2f;

    public Vector3 ScreenToWorld(Vector3 screen) => (Object.Position.Xy() + (screen.Xy() - ScreenCenter) / PixelsPerUnit).WithZ();

    public Vector3 WorldToScreen(Vector3 world) => (ScreenCenter + (world.Xy() - Object.Position.Xy()) * PixelsPerUnit).WithZ();

    protected override void OnEnable() => Stage.Graphics.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Graphics.Camera == this)
            Stage.Graphics.Camera = null;
    }
}
