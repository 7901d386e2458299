/*
 * Drives touch, wheel and right drag input from the host's input queue to two outcomes: tool
 * requests in the input context and movement of the camera. The constructor wires a headless stage
 * with a canvas, the draw view, the one and two finger strategies and mouse control, and picks a
 * tool. Tests queue pointer events, step the host so that the stage handles them, then compare the
 * requests or the camera. Since the requests pile up during a test, each expected list is the
 * whole history.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Input;
using Islewright.Engine.Loop;
using Islewright.Engine.Storage;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;
using Islewright.World.Cameras;
using Islewright.World.Touch;
using static Islewright.Engine.Input.PointerPhase;

namespace Islewright.Tests.World;

/// <summary>From the host's input, through the real ray cast, to tool requests and the camera.</summary>
public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Spot = new(400f, 300f);
    private static readonly CameraSettingDatabase Settings = CameraSettingDatabase.Load(ContentLibrary.Shipped);

    private readonly HeadlessHost _host = new();
    private readonly InputContext _requests = new Contexts().input;
    private readonly DrawMode _brushes = new();
    private readonly SceneCamera _camera;
    private readonly UiRect _canvas;

    public TouchTests()
    {
        var (stage, map) = (_host.Stage, new Map());
        map.Initialize(256, 256);
        _camera = SceneCamera.Template.Copy(stage.Scenes);
        // The middle of the 256 by 256 map, so that ordinary pans and zooms stay clear of its
        // edges.
        _camera.Position = new Vector2(128f, 128f);
        _canvas = stage.Scenes.Create("canvas").UiRect();
        _canvas.Add(new Canvas());
        _canvas.Add(new GraphicRaycaster());

        var view = DrawView.Template.Copy(stage.Scenes, _canvas.Object);
        var tools = new ToolService(_requests, ToolDatabase.Load(stage.Content));
        tools.SelectToolCategory(EToolCategory.NaturePhenomena);
        tools.SetTool(EToolType.Rain);

        var cameraService = new CameraService(map, _camera, Settings);
        var oneFinger = new OneTouchProcessor(view, _requests, cameraService, tools, _brushes);
        oneFinger.Initialize();
        new DrawController([new OneTouchStrategy(oneFinger), new TwoTouchStrategy(cameraService, oneFinger)], stage.Streams)
        {
            View = view,
        }.Initialize();
        stage.Loop.On(FramePhase.Tick, new MouseCameraControl(stage, view, cameraService).Tick);
    }

    private InputState Input => _host.Stage.Input;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Moves of 10 pixels a frame do not count as a swipe, even though they add up to 50. The tool
    /// is used once, at 450, when the finger lifts.
    /// </summary>
    [Fact]
    public void Slow_drag_never_pans_and_ends_as_one_tap_where_the_finger_lifts()
    {
        Stroke(step: 10f, steps: 5);

        Assert.Equal(["use 450", "stop"], Requests());
        Assert.Equal(new Vector2(128f, 128f), _camera.Position);
    }

    [Fact]
    public void Swipe_pans_with_the_ground_under_the_finger_and_uses_no_tool()
    {
        // The pan takes hold where the first fast move ends, 20 pixels from the start, so the
        // ground point to follow is the one there.
        var held = GroundAt(Spot + new Vector2(20f, 0f));

        Stroke(step: 20f, steps: 5);

        Assert.Equal(0f, Vector2.Distance(held, GroundAt(Spot + new Vector2(100f, 0f))), 0.001f);
        Assert.Empty(Requests());
    }

    [Fact]
    public void Draw_mode_uses_the_tool_in_every_frame_of_a_stroke_also_while_it_rests()
    {
        _brushes.IsDrawModeActive = true;

        Finger(Down, Spot);
        Finger(Move, Spot with { X = 450f });
        _host.Step();
        Finger(Up, Spot with { X = 450f });

        // One use for each of four frames: down at 400, the move to 450, the resting frame, and
        // the lift, which is then followed by the stop.
        Assert.Equal(["use 400", "use 450", "use 450", "use 450", "stop"], Requests());
        Assert.Equal(new Vector2(128f, 128f), _camera.Position);
    }

    /// <summary>
    /// The finger lifts while the canvas is inactive. A stroke already begun must still get its
    /// stop; a finger only waiting to tap must leave no request, even in the three frames after the
    /// view returns.
    /// </summary>
    [Theory]
    [InlineData(true, "use 400", "stop")]
    [InlineData(false)]
    public void Window_that_hides_the_world_view_ends_a_stroke_and_makes_no_tap(bool isDrawing, params string[] requests)
    {
        _brushes.IsDrawModeActive = isDrawing;
        Finger(Down, Spot);

        _canvas.Object.SetActive(false);
        Finger(Up, Spot);
        _canvas.Object.SetActive(true);
        _host.Step(3);

        Assert.Equal(requests, Requests());
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in_and_lifting_one_stops_the_held_tool_and_forgets_the_other()
    {
        _brushes.IsDrawModeActive = true;
        Finger(Down, Spot, id: 1);
        Finger(Down, Spot with { X = 500f }, id: 2);
        // Queued without a step, so both moves arrive in one frame and the gap grows from 100 to
        // 200 pixels at once.
        Input.QueueFinger(Move, Spot with { X = 350f }, id: 1);
        Finger(Move, Spot with { X = 550f }, id: 2);
        Assert.True(_camera.Size < 25f);

        Finger(Up, Spot with { X = 550f }, id: 2);
        Finger(Move, Spot, id: 1);
        Finger(Up, Spot, id: 1);

        // The only use comes from the first finger before the second lands. Moving the remaining
        // finger after the pinch must not draw again.
        Assert.Equal(["use 400", "stop"], Requests());
    }

    /// <summary>
    /// Outside draw mode the first finger waits to tap when the second lands. That wait must end
    /// with the pinch, or the next stroke would be blocked or a tap would slip in.
    /// </summary>
    [Fact]
    public void Stroke_after_a_pinch_draws_although_the_first_finger_was_waiting_to_tap()
    {
        Finger(Down, Spot, id: 1);
        Finger(Down, Spot with { X = 500f }, id: 2);
        Finger(Up, Spot, id: 1);
        Finger(Up, Spot, id: 2);

        _brushes.IsDrawModeActive = true;
        Finger(Down, Spot);

        Assert.Equal(["use 400"], Requests());
    }

    [Fact]
    public void Wheel_zooms_towards_the_pointer_up_to_the_limits_but_not_through_a_panel()
    {
        var ground = GroundAt(Spot);
        // Far more notches than the range holds, so the size must stop exactly at the limit while
        // the ground under the pointer stays put.
        Turn(50f);
        Assert.Equal(Settings.MinCameraSize, _camera.Size);
        Assert.Equal(0f, Vector2.Distance(ground, GroundAt(Spot)), 0.01f);

        Turn(-50f);
        Assert.Equal(Settings.MaxCameraSize, _camera.Size);

        // The panel fills the canvas and takes hits, so the wheel no longer reaches the world view
        // and the size stays at the maximum.
        _canvas.Child("panel").Fill().Add(new HitArea());
        Turn(5f);
        Assert.Equal(Settings.MaxCameraSize, _camera.Size);
    }

    /// <summary>
    /// Checks that zooming is reversible in both directions; the tolerance is relative to the
    /// starting size because rounding grows with it.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(10f)]
    [InlineData(-10f)]
    public void Wheel_turned_back_as_far_as_it_was_turned_gives_the_scale_it_started_from(float notches)
    {
        var start = _camera.Size;
        Turn(notches);
        Assert.NotEqual(start, _camera.Size);

        Turn(-notches);
        Assert.Equal(start, _camera.Size, start * 1e-5f);
    }

    [Fact]
    public void Right_drag_pans_in_draw_mode_as_far_as_the_edge_of_the_map()
    {
        _brushes.IsDrawModeActive = true;

        Input.QueuePan(Down, Spot);
        Input.QueuePan(Move, Spot + new Vector2(9000f, 144f));
        Input.QueuePan(Up, Spot + new Vector2(9000f, 144f));
        _host.Step(3);

        // Dragging 144 pixels up moves the camera 10 units down, from 128 to 118. The 9000 pixels
        // to the right would carry it far off the map, so x stops at 0.
        Assert.Equal(0f, Vector2.Distance(new Vector2(0f, 118f), _camera.Position), 0.001f);
        Assert.Empty(Requests());
    }

    /// <summary>
    /// The first shake would end at 0.3 seconds, but at 0.6 the picture must still be moving. The
    /// second, begun at 0.1, is over by 1.1. The shake moves a transform of its own, so the camera
    /// position stays put throughout.
    /// </summary>
    [Fact]
    public void Second_shake_replaces_the_first_and_only_its_end_brings_the_picture_to_rest()
    {
        var shaker = new CameraShakeService(_camera);
        shaker.Shake(3f, 0.3f, 20);
        _host.Run(0.1f);

        shaker.Shake(3f, 1f, 20);
        _host.Run(0.5f);
        Assert.NotEqual(Vector3.Zero, _camera.ShakeTransform.LocalPosition);

        _host.Run(0.5f);
        Assert.Equal((Vector3.Zero, new Vector2(128f, 128f)), (_camera.ShakeTransform.LocalPosition, _camera.Position));
    }

    private Vector2 GroundAt(Vector2 screenPoint) => _camera.ScreenToWordPoint(screenPoint.WithZ()).Xy();

    /// <summary>
    /// Steps one frame per event, so distances between calls act as speeds: 10 pixels a call is
    /// slow and 20 is a swipe.
    /// </summary>
    private void Finger(PointerPhase phase, Vector2 position, int id = InputState.MouseFinger)
    {
        Input.QueueFinger(phase, position, id);
        _host.Step();
    }

    private void Stroke(float step, int steps)
    {
        Finger(Down, Spot);
        for (var i = 1; i <= steps; i++)
            Finger(Move, Spot + new Vector2(step * i, 0f));
        Finger(Up, Spot + new Vector2(step * steps, 0f));
    }

    /// <summary>
    /// Runs a full second rather than one frame, so that the zoom has settled before a test reads
    /// the size.
    /// </summary>
    private void Turn(float notches)
    {
        Input.MousePosition = Spot;
        Input.QueueWheel(notches);
        _host.Run(1f);
    }

    /// <summary>
    /// Sorted by creation, so that the list reads in the order in which the requests were made.
    /// </summary>
    private IEnumerable<string> Requests() => _requests.GetEntities()
        .Where(request => request.hasUseTool || request.hasStopUseTool)
        .OrderBy(request => request.CreationIndex)
        .Select(request => request.hasUseTool ? $"use {request.useTool.ScreenPosition.X}" : "stop");

    private sealed class DrawMode : IBrushService
    {
        public bool IsDrawModeActive { get; set; }

        /// <summary>
        /// Throws so that a touch path that starts to ask for brush shapes fails at once instead of
        /// working with a made-up rectangle.
        /// </summary>
        public RectPoints GetBrushRect(Brush brush) => throw new NotSupportedException();

        public RectPoints GetBrushWorldRect(Vector2Short position, Brush brush) => throw new NotSupportedException();
    }
}
