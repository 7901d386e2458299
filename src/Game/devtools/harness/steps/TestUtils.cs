/*
 * Starts the game inside the running scenario and gives the other steps access to its services,
 * entities and map. Nearly everything goes through Get, which resolves from the game scene's
 * container, so RunGame has to come first; until the scene is loaded, Container throws. Queries
 * answer for the moment of the call, while the methods that return an iterator do nothing until
 * the runner resumes them. FindClosestTile combines the map holder with Ring to look outwards from
 * a point.
 */
using System.Collections;
using Ecs.Access.Pool;
using Islewright.Devtools.Harness.Running;
using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;
using Islewright.Persistence.Access;
using Islewright.Persistence.Records;
using Islewright.Runtime.Startup;
using Islewright.Tools.Effects;
using Islewright.Ui.Hud.Tools;
using Islewright.Ui.Loading;
using Islewright.World.Settings;
using Islewright.World.Views.Linking;

namespace Islewright.Devtools.Harness.Steps;

/// <summary>Starts the game and reads it in its own terms.</summary>
public static partial class TestUtils
{
    public const float SMALL_INTERRUPTION = 0.1f;
    public const float MEDIUM_INTERRUPTION = 0.5f;
    public const float BIG_INTERRUPTION = 2f;
    public const float CLICK_INTERRUPTION = 0.1f;

    /// <summary>
    /// Counts the centre as ring 0, so the farthest tiles searched are 29 away along either axis.
    /// </summary>
    private const int SearchRings = 30;

    public static Container Container => Stage.Scenes.IsLoaded(GameApplication.GameScene)
        ? GameApplication.GameScope(Stage)
        : throw new ScenarioFailedException("The game scene is not running");

    public static Vector2 CenterScreen => (Vector2)Stage.Screen.Size * 0.5f;

    /// <summary>
    /// Half of the configured size, whereas WorldCenter is read from the rectangle of the map that
    /// is in play.
    /// </summary>
    public static Vector2Short MapCenter =>
        new(Get<IMapSettings>().MapSetting.width / 2, Get<IMapSettings>().MapSetting.height / 2);

    public static Vector2Short WorldCenter => Get<IMapEntityHolder>().MapRect.center.RoundVector2Short();

    private static Stage Stage => ScenarioRunner.Stage;

    /// <summary>Starts the application as a player's is started, and waits until the game can be played.</summary>
    public static IEnumerator RunGame()
    {
        GameApplication.Start(Stage);
        // The two time-outs run one after the other, so starting may take up to 30 s before it
        // fails.
        yield return UiTest.AssertUiViewActive<ToolPanelView>(10f);
        yield return UiTest.AssertUiViewInactive<FullScreenView>(20f);
        yield return Pause.GameTime(SMALL_INTERRUPTION);
    }

    public static T Get<T>() => Container.Resolve<T>();

    public static MainBootstrap? GetMainBootstrap() => Get<IBootstrap>() as MainBootstrap;

    /// <summary>A snapshot of the world, as a save would take it.</summary>
    public static GameState GetGameState()
    {
        // Each call takes a state from the pool and does not hand it back, so a later call does
        // not overwrite this one by way of the pool.
        var state = Get<IPool<GameState>>().Spawn();
        Get<IAccess<GameState>>().WriteState(state);
        return state;
    }

    /// <summary>Deletes the scenario's saved worlds and settings. It refuses a folder that could be a player's.</summary>
    public static void ClearPersistence()
    {
        // Checked before anything is touched, because the delete below takes the folder itself and
        // all its contents. It throws if the folder does not exist.
        if (!Stage.DataFolder.IsTemporary)
            throw new ScenarioFailedException($"Only a temporary data folder may be cleared, not {Stage.DataFolder.Path}");
        Directory.Delete(Stage.DataFolder.Path, recursive: true);
    }

    public static bool HasEntityLink(this SceneObject target) => target.Find<LinkableBehaviourView>()?.LinkedEntity is not null;

    public static bool HasTile(ETileType tileType) => HasTile(type => type == tileType);

    public static bool HasTile(Func<ETileType, bool> predicate) => Get<IMap>().TileTypes.Any(predicate);

    public static bool HasEffect(EEffectType type) =>
        Get<EffectContext>().GetEntities().Any(effect => effect.hasEffectType && effect.effectType.Value == type);

    /// <summary>
    /// FindAll returns a new array, so callers may change entities while going through it.
    /// </summary>
    public static GameEntity[] GetEntities(EObjectType type) =>
        Array.FindAll(Get<GameContext>().GetEntities(), entity => Is(entity, type));

    /// <summary>
    /// Reaches the entities that exist now; those created later keep their own value.
    /// </summary>
    public static void SetBrainStopped(EObjectType type, bool value) =>
        Array.ForEach(GetEntities(type), entity => entity.isBrainStopped = value);

    public static IEnumerator HasGameEntityType(EObjectType type, int count, int timeout) =>
        HasGameEntityType(type, _ => true, count, timeout);

    /// <summary>
    /// The predicate is called only for entities of the type, so it may read components that others
    /// lack.
    /// </summary>
    public static IEnumerator HasGameEntityType(EObjectType type, Func<GameEntity, bool> predicate, int count, int timeout) =>
        UiTest.AssertEntityMatch<GameEntity>($"Has {type} condition")
            .SetEntityFilter(entity => Is(entity, type) && predicate(entity))
            .SetCount(count)
            .SetTimeout(timeout)
            .Build();

    /// <summary>Searches square rings outwards, each anticlockwise from its bottom left corner.</summary>
    public static MapEntity FindClosestTile(Vector2Short worldPoint, params ETileType[] tileType)
    {
        // The sequence is lazy and stops at the first match. Nearest means the smallest ring, not
        // the shortest line: a tile at offset (3, 3) is in ring 3 and wins over one at (4, 0) in
        // ring 4. With no match, or no types given, the result is MapEntity.Empty, which callers
        // have to test for.
        var tiles = Get<IMapEntityHolder>();
        return Enumerable.Range(0, SearchRings)
            .SelectMany(radius => Ring(worldPoint, radius))
            .Select(tiles.GetEntityOrEmpty)
            .FirstOrDefault(tile => tile != MapEntity.Empty && tileType.Contains(tile.tileType), MapEntity.Empty);
    }

    /// <summary>
    /// The presence of the component is tested first, so its value is read only where there is one.
    /// </summary>
    private static bool Is(GameEntity entity, EObjectType type) => entity.hasObjectType && entity.objectType.Value == type;

    private static IEnumerable<Vector2Short> Ring(Vector2Short centre, int radius)
    {
        var corner = centre + Vector2Short.downLeft * radius;
        foreach (var direction in new[] { Vector2Short.right, Vector2Short.up, Vector2Short.left, Vector2Short.down })
        {
            // Both ends are included, so each corner comes twice, as the end of one side and the
            // start of the next. Radius 1 gives 12 points for 8 tiles, and radius 0 gives the
            // centre four times. The first match is the same either way.
            for (var step = 0; step <= 2 * radius; step++)
                yield return corner + direction * step;
            // Moves to the end of the side just walked. From centre (10, 10) and radius 2 the
            // corners are (8, 8), (12, 8), (12, 12) and (8, 12).
            corner += direction * (2 * radius);
        }
    }
}
