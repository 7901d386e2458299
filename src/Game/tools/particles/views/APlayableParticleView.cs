/*
 * Sets the contract of views that can be placed, started and stopped; placing moves the view's
 * scene object.
 */
namespace Islewright.Tools.Particles.Views;

public abstract class APlayableParticleView : AParticleView
{
    public virtual void SetPosition(Vector2 position) => Object.Position = position.WithZ();

    public abstract void Play();

    public abstract void Stop();
}
