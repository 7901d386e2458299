/*
 * Changes Y alone by assigning a modified copy of the whole local position.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Foundation.Geometry;

public static class TransformExtensions
{
    public static void SetLocalPositionY(this SceneObject transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };
}
