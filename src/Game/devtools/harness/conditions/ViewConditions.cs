using Islewright.Devtools.Harness.Running;
using Islewright.Engine.Scenes;

namespace Islewright.Devtools.Harness.Conditions;

/// <summary>Holds while exactly one such view is shown.</summary>
public sealed class UiViewActive<TView> : Condition<TView> where TView : Behaviour
{
    public override bool Satisfied() => CanvasViews.Of<TView>().Count(view => view.Object.ActiveInHierarchy) == 1;

    public override string ToString() => $"Active view({typeof(TView).Name})";
}

/// <summary>Holds while exactly one such view exists and is switched off; a view that was never made is not inactive.</summary>
public sealed class UiViewInactive<TView> : Condition<TView> where TView : Behaviour
{
    public override bool Satisfied() => CanvasViews.Of<TView>() is [{ Object.ActiveSelf: false }];

    public override string ToString() => $"Inactive view({typeof(TView).Name})";
}

file static class CanvasViews
{
    public static List<TView> Of<TView>() where TView : Behaviour => typeof(TView).IsAbstract
        ? []
        : [.. ScenarioRunner.Stage.Ui.Canvases.SelectMany(canvas => canvas.Object.FindAllInChildren<TView>())];
}
