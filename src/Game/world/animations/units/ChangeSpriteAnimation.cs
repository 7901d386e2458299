using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Scenes;

namespace Islewright.World.Animations.Units;

/// <summary>Stands the model upright on its place and shows one sprite.</summary>
public sealed class ChangeSpriteAnimation(SceneObject transform, SpriteRenderer renderer, Sprite idle) : AEndlessAnimation
{
    public override void Play()
    {
        transform.LocalAngles = transform.LocalPosition = Vector3.Zero;
        renderer.Sprite = idle;
    }
}
