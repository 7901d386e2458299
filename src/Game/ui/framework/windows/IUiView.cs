using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Elements;

namespace Islewright.Ui.Framework.Windows;

public interface IUiView
{
    bool IsShow { get; }

    void Show();

    void Hide();

    /// <summary>The elements on the active objects of this view.</summary>
    IUiElement[] GetUiElements();

    /// <summary>Moves the view among its siblings; order 0 is drawn on top.</summary>
    void SetOrder(int index);

    /// <summary>Keeps the view's anchors and offsets, not its place on the screen.</summary>
    void SetParent(SceneObject parent);

    void Destroy();
}
