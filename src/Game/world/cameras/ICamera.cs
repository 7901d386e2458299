using Islewright.Engine.Scenes;

namespace Islewright.World.Cameras;

public interface ICamera
{
    Vector3 ScreenToWordPoint(Vector3 screenPosition);

    Vector3 WorldToScreenPoint(Vector3 worldPosition);
}

public interface ISceneCamera : ICamera
{
    /// <summary>Half the height of the view in tiles, never below 1. The configured limits are not applied here.</summary>
    float Size { get; set; }

    Vector2 Position { get; set; }
    SceneObject Transform { get; }

    /// <summary>Its local position shakes the picture; it rests at zero.</summary>
    SceneObject ShakeTransform { get; }

    /// <summary>Moves the camera against the translation, so that the world seems to move with it.</summary>
    void Translate(Vector2 translation);

    /// <summary>The current size at once, then every change.</summary>
    IObservable<float> OnSize();
}

public interface IUICamera : ICamera;
