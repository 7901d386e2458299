/*
 * Common base of the cameras, which hands both conversions between screen and world to the engine
 * camera it was given.
 */
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Scenes;

namespace Islewright.World.Cameras;

public abstract class ACamera(Camera camera) : Behaviour, ICamera
{
    protected Camera Camera { get; } = camera;

    public Vector3 ScreenToWordPoint(Vector3 screenPosition) => Camera.ScreenToWorld(screenPosition);

    public Vector3 WorldToScreenPoint(Vector3 worldPosition) => Camera.WorldToScreen(worldPosition);
}
