using Islewright.Engine.Audio;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Injection;
using Islewright.Engine.Input;
using Islewright.Engine.Logging;
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.Engine.Tweening;
using Islewright.Engine.Ui;

namespace Islewright.Engine.Hosting;

/// <summary>One running engine. A host makes it and steps it; the game's scopes are built below its container.</summary>
public sealed class Stage : IDisposable
{
    /// <param name="wallClock">The time of day, for what the player reads; the game itself runs on <see cref="Clock"/>.</param>
    public Stage(ContentLibrary content, DataFolder dataFolder, Application application, int randomSeed, TimeProvider wallClock)
    {
        Offer(this);
        WallClock = Offer(wallClock);
        Content = Offer(content);
        DataFolder = Offer(dataFolder);
        Application = Offer(application);
        Preferences = Offer(new Preferences(dataFolder));
        Random = Offer(new RandomGenerator(randomSeed));
        DisplayRandom = Offer(new DisplayRandom(randomSeed));
        Speakers = Offer(new Speakers());
        Screen = Offer(new Screen());
        Clock = Offer(new Clock());
        Loop = Offer(new FrameLoop(Clock));
        Streams = Offer(new FrameStreams(Loop, Clock));
        Scenes = Offer(new SceneTree(this));
        Input = Offer(new InputState());
        Tweens = Offer(new TweenRunner());
        Gizmos = Offer(new Gizmos(Loop));
        Graphics = Offer(new Compositor(Gizmos));
        Loop.Always(FramePhase.Input, Input.BeginFrame);
        Loop.Always(FramePhase.Tweens, () => Tweens.Update(Clock.DeltaTime));
        Ui = Offer(new UiSystem(Loop, Screen, Input));
        Graphics.DrawingScreen += Ui.Draw;
    }

    /// <summary>Holds the stage and each of its services under its own class.</summary>
    public Container Services { get; } = new();

    public ContentLibrary Content { get; }
    public DataFolder DataFolder { get; }
    public Application Application { get; }
    public Preferences Preferences { get; }
    public TimeProvider WallClock { get; }
    public RandomGenerator Random { get; }
    public DisplayRandom DisplayRandom { get; }
    public Speakers Speakers { get; }
    public Screen Screen { get; }
    public Clock Clock { get; }
    public FrameLoop Loop { get; }
    public FrameStreams Streams { get; }
    public SceneTree Scenes { get; }
    public InputState Input { get; }
    public TweenRunner Tweens { get; }
    public Gizmos Gizmos { get; }
    public Compositor Graphics { get; }
    public UiSystem Ui { get; }

    /// <summary>Tears down every scope, the latest first, and writes the preferences.</summary>
    public void Dispose()
    {
        Scenes.UnloadAll();
        Scenes.Persistent.Unload();
        try
        {
            Preferences.Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What is still unwritten by now are counters; a full disk must not turn quitting into a crash.
            Log.Warning($"[{nameof(Stage)}] The preferences were not stored: {error.Message}");
        }
    }

    private T Offer<T>(T service) where T : notnull
    {
        Services.Bind<T>().FromInstance(service);
        return service;
    }
}
