/*
 * Plays clicks, holds and tool strokes on the world as pointer-down, drag and pointer-up events.
 * Tile positions are first turned into screen points through the scene camera, and every event
 * then goes through InWorldTouch to the DrawView's object. The game scene has to be running, since
 * both the camera and the view are resolved from its container.
 */
using System.Collections;
using Islewright.Devtools.Harness.Running;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Events;
using Islewright.World.Cameras;
using Islewright.World.Touch;

namespace Islewright.Devtools.Harness.Steps;

// Touches on the world. They are handed to the drawing surface directly, whatever window covers the point.
public static partial class TestUtils
{
    private const float DragsPerSecond = 30f;

    public static Vector2 ToScreen(Vector2 worldPoint) => Get<ISceneCamera>().WorldToScreenPoint(worldPoint.WithZ()).Xy();

    public static void Touch<T>(Vector2 position, Action<T, PointerEvent> handler, SceneObject? target) =>
        EventSystem.Send(target, new PointerEvent(position), handler);

    /// <summary>
    /// The view is resolved anew for each event, so nothing is kept from a scene that has since
    /// been loaded again.
    /// </summary>
    public static void InWorldTouch<T>(Vector2 screenPosition, Action<T, PointerEvent> handler) =>
        Touch(screenPosition, handler, Get<DrawView>().Object);

    public static IEnumerator Click(Vector2 screenPosition)
    {
        PointerDown(screenPosition);
        yield return Pause.GameTime(CLICK_INTERRUPTION);
        PointerUp(screenPosition);
    }

    /// <summary>
    /// The tile is converted when the step is first resumed, not when it is created, so the
    /// camera's position at that moment counts.
    /// </summary>
    public static IEnumerator Click(Vector2Short tilePosition)
    {
        yield return Click(ToScreen(tilePosition));
    }

    /// <summary>
    /// A duration of 0.5 s gives 0.5 * 30 = 15 drags, each followed by a pause of 1/30 s. At zero
    /// the loop is skipped, and down and up are sent in the same frame.
    /// </summary>
    public static IEnumerator Click(Vector2 screenPosition, float duration)
    {
        PointerDown(screenPosition);
        for (var drag = 0; drag < duration * DragsPerSecond; drag++)
        {
            InWorldTouch<IDragHandler>(screenPosition, (handler, pointer) => handler.OnDrag(pointer));
            yield return Pause.GameTime(1f / DragsPerSecond);
        }

        PointerUp(screenPosition);
    }

    /// <summary>One tap of the selected tool.</summary>
    public static IEnumerator UseTool(Vector2Short worldPosition)
    {
        yield return Click(worldPosition);
        yield return Pause.GameTime(SMALL_INTERRUPTION);
    }

    /// <summary>Holds the selected tool on the tile, in draw mode.</summary>
    public static IEnumerator UseTool(Vector2Short worldPosition, float duration)
    {
        // Converted once, before the hold: a camera that moves meanwhile shifts the tile under the
        // point.
        var screenPosition = ToScreen(worldPosition);
        // Draw mode has to be off beforehand. This click flips it on, and the one at the end flips
        // it back, so later steps find it as it was.
        yield return UiTest.Toggle(ControlNames.DrawMode);
        yield return Click(screenPosition, duration);
        yield return Pause.GameTime(SMALL_INTERRUPTION);
        yield return UiTest.Toggle(ControlNames.DrawMode);
    }

    /// <summary>
    /// Closeness is measured in tiles from the one under the point, by the rings of
    /// FindClosestTile. The tile found may lie well away from the point, and it is its own position
    /// that is clicked.
    /// </summary>
    public static IEnumerator ClickOnClosestTile(Vector2 screenPosition, params ETileType[] tileType)
    {
        var point = Get<ISceneCamera>().ScreenToWordPoint(screenPosition.WithZ()).ToVector2Short();
        var tile = FindClosestTile(point, tileType);
        if (tile == MapEntity.Empty)
            throw new ScenarioFailedException($"No tile of {string.Join(", ", tileType)} near {point}");
        yield return Click(tile.tilePosition);
    }

    private static void PointerDown(Vector2 screenPosition) =>
        InWorldTouch<IPointerDownHandler>(screenPosition, (handler, pointer) => handler.OnPointerDown(pointer));

    private static void PointerUp(Vector2 screenPosition) =>
        InWorldTouch<IPointerUpHandler>(screenPosition, (handler, pointer) => handler.OnPointerUp(pointer));
}
