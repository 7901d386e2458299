/*
 * Puts a single finger's touch through a decision tree that tries drawing, then tapping, then
 * panning. Process stores the touch in a field, from which the branches read it, and a branch
 * returns Failure to leave it to the next. Tool use goes out as request entities in the input
 * context.
 */
using Islewright.Engine.Decisions;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;
using Islewright.World.Cameras;

namespace Islewright.World.Touch;

/// <summary>Decides whether a single finger draws with the tool, taps with it, or pans the camera.</summary>
public sealed class OneTouchProcessor(
    DrawView drawView,
    InputContext input,
    ICameraService cameraService,
    IToolService toolService,
    IBrushService brushService) : IInitializable
{
    /// <summary>
    /// Built by Initialize, which must run before Process or Abandon.
    /// </summary>
    private DecisionTree _decision = null!;
    private TouchEvent _touch = null!;
    /// <summary>
    /// Set by a request to use the tool and cleared by one to stop, so that LetGoOfTool sends a
    /// stop only when a use is open.
    /// </summary>
    private bool _isToolHeld;

    public void Initialize() =>
        _decision = new DecisionTreeBuilder().Selector().Do("draw", Draw).Do("tap", Tap).Do("pan", Pan).End().Build();

    public bool Process(Dictionary<int, TouchEvent> touchEvents)
    {
        // Throws unless there is exactly one touch, so the caller must check the count.
        _touch = touchEvents.Values.Single();
        return _decision.Tick() != DecisionStatus.Failure;
    }

    /// <returns>Whether the touch made a request.</returns>
    public bool UseTool(TouchEvent touch)
    {
        if (toolService.CurrentTool is not { } tool)
            return false;

        var isUsed = toolService.CanUseTool(touch.TouchState);
        if (isUsed)
        {
            input.CreateEntity().AddUseTool(tool, touch.Data.Position);
            _isToolHeld = true;
        }

        // Asked even after a use, because one touch may both use the tool and end its use; the use
        // request is then made first.
        if (!toolService.IsStopUseTool(touch.TouchState))
            return isUsed;

        StopTool(tool);
        return true;
    }

    /// <summary>For a touch whose end this processor will never see: lets go of the tool and starts the decision over.</summary>
    public void Abandon()
    {
        LetGoOfTool();
        _decision.Reset();
    }

    private void LetGoOfTool()
    {
        if (_isToolHeld && toolService.CurrentTool is { } tool)
            StopTool(tool);
    }

    private void StopTool(EToolType tool)
    {
        input.CreateEntity().AddStopUseTool(tool);
        _isToolHeld = false;
    }

    /// <summary>
    /// Refuses the end of a touch, so that Tap, the next branch, can make the closing request.
    /// </summary>
    private DecisionStatus Draw()
    {
        if (!brushService.IsDrawModeActive || _touch.IsProcessed || _touch.TouchState == ETouchState.End)
            return DecisionStatus.Failure;

        UseTool(_touch);
        return DecisionStatus.Continue;
    }

    private DecisionStatus Tap()
    {
        // Compares squares to spare a root. At the default of 10, a move of (6, 8) gives 100,
        // which is not above 100 and can still be a tap; (8, 8) gives 128 and is a swipe.
        var isSwipe = _touch.TouchState == ETouchState.Drag
            && _touch.Data.Delta.LengthSquared() > drawView.CameraDragMagnitude * drawView.CameraDragMagnitude;
        if (cameraService.IsProcessMove || _touch.IsProcessed || isSwipe)
            return DecisionStatus.Failure;
        if (_touch.TouchState != ETouchState.End)
            return DecisionStatus.Continue;

        // A finger that was cut off has not been lifted, so it must not use the tool, only end a
        // use already begun.
        if (_touch.IsBrokenOff)
            LetGoOfTool();
        else
            UseTool(_touch);
        return DecisionStatus.Success;
    }

    private DecisionStatus Pan()
    {
        // The pan starts from where the finger is now, not from where it was pressed.
        if (!cameraService.IsProcessMove)
            cameraService.StartMoveCamera(_touch.Data.Position);

        if (_touch.TouchState == ETouchState.Drag)
        {
            cameraService.MoveCamera(_touch.Data.Position);
        }
        else if (_touch.TouchState == ETouchState.End)
        {
            cameraService.StopMoveCamera();

            // A stroke can end here, when the right button pans while the left one draws.
            LetGoOfTool();
        }

        // Failure even though the camera has moved, so Process returns false for a pan.
        return DecisionStatus.Failure;
    }
}
