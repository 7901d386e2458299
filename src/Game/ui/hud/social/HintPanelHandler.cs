using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Panels;

namespace Islewright.Ui.Hud.Social;

public interface IHintPanelHandler : IDeselectablePanelHandler<SocialHintPanelView>
{
    /// <summary>Points the bubble at the top of the target and writes the message; enabling it is up to the caller.</summary>
    void ShowHint(UiRect target, string message);
}

public sealed class HintPanelHandler : ADeselectablePanelHandler<SocialHintPanelView>, IHintPanelHandler
{
    protected override SceneObject Panel => View.Object;

    public void ShowHint(UiRect target, string message)
    {
        View.Rect.WorldPosition += target.GetRectPositionAtPivotPoint(Anchor.Top) - View.Pivot.WorldPosition;
        View.Text.Text = message;
    }
}
