/*
 * Keeps the size and position of the camera that views the world. The size lives in a subject that
 * answers the getter and informs subscribers, while the setter brings the engine camera into line.
 * The template puts the shake on a child object, apart from the position.
 */
using System.Reactive.Subjects;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Scenes;

namespace Islewright.World.Cameras;

public sealed class SceneCamera(Camera camera, SceneObject shakeTransform) : ACamera(camera), ISceneCamera
{
    private const float SmallestSize = 1f;
    private const float DeadBand = 0.0001f;

    // A shade darker than the deep ocean: an endless sea, in which the map's edge can still be made out.
    private static readonly Color BeyondTheMap = Color32.Parse("#1e4282");

    private readonly BehaviorSubject<float> _size = new(camera.OrthographicSize);

    public static Template<SceneCamera> Template { get; } = new(nameof(SceneCamera), root =>
    {
        var shake = root.CreateChild("Shake");
        var camera = root.Add(new Camera { OrthographicSize = 25f, Background = BeyondTheMap, Shake = shake });
        return root.Add(new SceneCamera(camera, shake));
    });

    public float Size
    {
        get => _size.Value;
        set
        {
            var size = MathF.Max(value, SmallestSize);
            // Compared after the lower bound is applied: at size 1, a request for 0.2 becomes 1
            // and nobody is told.
            if (MathF.Abs(Size - size) < DeadBand)
                return;

            // The engine camera changes first, so a subscriber that converts points already gets
            // the new size.
            Camera.OrthographicSize = size;
            _size.OnNext(size);
        }
    }

    public Vector2 Position
    {
        get => Object.Position.Xy();
        // Z is carried over, so that panning does not change the camera's depth.
        set => Object.Position = value.WithZ(Object.Position.Z);
    }

    public SceneObject Transform => Object;
    public SceneObject ShakeTransform => shakeTransform;

    public void Translate(Vector2 translation) => Position -= translation;

    public IObservable<float> OnSize() => _size;
}
