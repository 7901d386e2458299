/*
 * Connects the debug view's two left buttons: one toggles the panel, the other hides or shows the
 * debug widgets and the game canvas together.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Ui.Theme;

namespace Islewright.Devtools.Debug.Systems;

[Install(ExecutionType.Game, ExecutionPriority.None, 100)]
[DebugSystem]
public sealed class DebugButtonSystem(DebugView view, SceneTree scenes) : ISystem, IInitializable
{
    public void Initialize()
    {
        view.OpenDebugButton.Clicked.Subscribe(_ => view.RootGo.SetActive(!view.RootGo.ActiveSelf)).AddTo(view);
        view.HideUiButton.Clicked.Subscribe(_ => OnUiHide()).AddTo(view);
    }

    // The button itself only turns invisible, so that it can bring everything back.
    private void OnUiHide()
    {
        // The label's state stands for the whole display: if it is enabled, this press hides.
        var isShown = !view.FpsText.Enabled;
        view.HideUiButton.Face!.Color = isShown ? Color.White : Color.Clear;
        view.HideUiButton.Content!.Object.SetActive(isShown);
        view.RootGo.SetActive(isShown);
        view.FpsText.Enabled = isShown;
        view.OpenDebugButton.Object.SetActive(isShown);
        // If no game canvas is found, the assignment is skipped.
        scenes.Find(Canvases.Game.Name)?.Get<Canvas>().Enabled = isShown;
    }
}
