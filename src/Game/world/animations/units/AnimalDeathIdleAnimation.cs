/*
 * Puts the model straight into the pose in which AnimalDeathAnimation ends.
 */
using Islewright.Engine.Scenes;

namespace Islewright.World.Animations.Units;

public sealed class AnimalDeathIdleAnimation(SceneObject transform) : AEndlessAnimation
{
    public override void Play() => transform.LocalAngles = AnimalDeathAnimation.Rotation;
}
