/*
 * Runs a meteorite's frame animation and its particles together. Playing the public Animation
 * directly leaves the particles as they are, so use Play and Stop to keep both in step.
 */
using Islewright.Engine.Graphics.Particles;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Scenes;
using Islewright.World.Animations;

namespace Islewright.World.Views.Effects;

public sealed class MeteoriteView(SpriteRenderer renderer, ParticleSystem particleSystem, SpritePack animationPack) : Behaviour
{
    public FramePackAnimation Animation { get; } = new(renderer, animationPack);

    public void Play()
    {
        Animation.Play();
        particleSystem.Play();
    }

    public void Stop()
    {
        Animation.Stop();
        particleSystem.Stop();
    }
}
