using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;
using Islewright.Runtime.Installers;

namespace Islewright.Runtime.Startup;

/// <summary>The game's scenes and the installers of their scopes. A host needs only <see cref="Start"/>.</summary>
public static class GameApplication
{
    public const string SplashScene = "Splash";
    public const string GameScene = "Game";
    public const string ProjectContextName = "ProjectContext";
    public const string SplashContextName = "SplashContext";
    public const string GameContextName = "GameContext";

    public static string Version { get; } = typeof(GameApplication).Assembly.GetName().Version!.ToString(3);

    public static void Start(Stage stage)
    {
        Register(stage);
        stage.Scenes.Load(SplashScene);
    }

    /// <summary>Makes the scenes known to the stage. The project scope is built when the first of them loads.</summary>
    public static void Register(Stage stage)
    {
        stage.Application.Version = Version;
        stage.Scenes.Register(
            SplashScene, scene => AddContext(scene, SplashContextName, ProjectScope(stage), ScopeInstallers.Splash()).Run());

        // The loading queue runs this context, once the splash scene is gone.
        stage.Scenes.Register(
            GameScene, scene => AddContext(scene, GameContextName, ProjectScope(stage), ScopeInstallers.Game()));
    }

    /// <summary>The container of the loaded game scene.</summary>
    public static Container GameScope(Stage stage) =>
        stage.Scenes.GetScene(GameScene).Roots.First(root => root.Name == GameContextName).Get<SceneContext>().Container;

    private static Container ProjectScope(Stage stage)
    {
        var scenes = stage.Scenes;
        if (scenes.Persistent.Roots.FirstOrDefault(root => root.Name == ProjectContextName) is { } running)
            return running.Get<SceneContext>().Container;

        // What the project scope makes must outlive the scene that asked for it.
        var asking = scenes.ActiveScene;
        scenes.ActiveScene = scenes.Persistent;
        var context = AddContext(scenes.Persistent, ProjectContextName, stage.Services, ScopeInstallers.Project(stage.Content));
        context.Run();
        scenes.ActiveScene = asking;
        return context.Container;
    }

    private static SceneContext AddContext(Scene scene, string name, Container parent, Installer[] installers) =>
        scene.Create(name).Add(new SceneContext(parent, installers));
}
