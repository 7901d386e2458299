/*
 * Turns keys and the wheel into debug actions on the canvases, the settlements' items and the
 * camera. Each system works alone and polls its input in Execute. The zoom system also asks the UI
 * what lies under the pointer, so that it leaves the wheel to whatever already handles it.
 */
using InstallerGenerator;
using Islewright.Engine.Hosting;
using Islewright.Engine.Input;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui;
using Islewright.Units.Items;
using Islewright.World.Cameras;
using Islewright.World.Touch;

namespace Islewright.Devtools.Debug;

/// <summary>H hides and shows every canvas.</summary>
[DebugSystem]
public sealed class DebugUiHider(InputState input, SceneTree scenes) : IExecuteSystem
{
    /// <summary>
    /// Decides the next state alone; the canvases' own values are not read.
    /// </summary>
    private bool _isHidden;

    public void Execute()
    {
        if (!input.WentDown(Engine.Input.Key.H))
            return;

        _isHidden = !_isHidden;
        foreach (var canvas in scenes.FindAll<Canvas>())
            canvas.Enabled = !_isHidden;
    }
}

/// <summary>J gives every settlement wood.</summary>
[DebugSystem]
public sealed class DebugSettlementSystem(InputState input, SettlementContext settlements, IItemService itemService) : IExecuteSystem
{
    private readonly Group<SettlementEntity> _settlements = settlements.GetGroup(SettlementMatcher.Uid);
    private readonly ItemVo[] _items = [new(EItemType.Wood, 5)];

    public void Execute()
    {
        if (!input.WentDown(Engine.Input.Key.J))
            return;

        foreach (var settlement in _settlements)
            itemService.AddItems(settlement.uid.Value, _items);
    }
}

/// <summary>Lets the wheel zoom where it otherwise does nothing, such as behind a window or with the canvases hidden.</summary>
[DebugSystem]
public sealed class DebugCameraZoomSystem(Stage stage, DrawView drawView, ISceneCamera camera, ICameraSettingDatabase settings)
    : IExecuteSystem
{
    private const float AxisPerNotch = -0.1f;
    private const float Boost = 500f;

    public void Execute()
    {
        var axis = stage.Input.Wheel != 0f && !IsWheelTaken() ? stage.Input.Wheel * AxisPerNotch : 0f;
        // A wheel value of 1 changes the size by -0.1 * 500 = -50 times the scaling speed. The
        // clamp also runs with an axis of 0, so each call brings the size into range.
        camera.Size = Math.Clamp(camera.Size + axis * settings.CameraScalingSpeed * Boost, settings.MinCameraSize, settings.MaxCameraSize);
    }

    /// <summary>
    /// The draw view counts as taking the wheel, as does a hit for which a wheel handler is found
    /// in the parents. Without a mouse position or a hit the wheel is free.
    /// </summary>
    private bool IsWheelTaken() =>
        stage.Input.MousePosition is { } mouse && stage.Ui.Events.HitAt(mouse) is { } hit
        && (hit == drawView.Object || hit.FindInParents<IWheelHandler>() is not null);
}
