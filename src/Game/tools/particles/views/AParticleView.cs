/*
 * Common base of the particle views, which adds nothing to the engine's Behaviour.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Tools.Particles.Views;

public abstract class AParticleView : Behaviour;
