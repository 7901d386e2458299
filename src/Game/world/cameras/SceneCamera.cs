using System.Reactive.Subjects;
using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;

namespace Islewright.World.Cameras;

public sealed class SceneCamera(Camera camera, SceneObject shakeTransform) : ACamera(camera), ISceneCamera
{
    private const float SmallestSize = 1f;
    private const float DeadBand = 0.0001f;

    // The deep ocean's own colour, so that the world seems to lie in an endless sea.
    private static readonly Color BeyondTheMap = Color32.Parse("#1e4282");

    private readonly BehaviorSubject<float> _size = new(camera.OrthographicSize);

    public static Template<SceneCamera> Template { get; } = new(nameof(SceneCamera), root =>
    {
        var shake = root.CreateChild("Shake");
        return root.Add(new SceneCamera(root.Add(new Camera { OrthographicSize = 25f, Background = BeyondTheMap, Shake = shake }), shake));
    });

    public float Size
    {
        get => _size.Value;
        set
        {
            if (MathF.Abs(Size - value) >= DeadBand)
                _size.OnNext(Camera.OrthographicSize = MathF.Max(value, SmallestSize));
        }
    }

    public Vector2 Position
    {
        get => Object.Position.Xy();
        set => Object.Position = value.WithZ(Object.Position.Z);
    }

    public SceneObject Transform => Object;
    public SceneObject ShakeTransform => shakeTransform;

    public void Translate(Vector2 translation) => Position -= translation;

    public IObservable<float> OnSize() => _size;
}
