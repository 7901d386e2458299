/*
 * Base of the views that are scene objects: it switches the object on and off and leaves hooks for
 * subclasses.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Elements;

namespace Islewright.Ui.Framework.Windows;

public abstract class UiView : UiBehaviour, IUiView
{
    /// <summary>
    /// Follows Show and Hide only; switching the object itself, as BindUiView does, leaves it
    /// unchanged.
    /// </summary>
    public bool IsShow { get; private set; }

    public void Show()
    {
        Object.SetActive(true);
        IsShow = true;
        // Last, so that the hook finds the object active and IsShow already true.
        OnShow();
    }

    public void Hide()
    {
        Object.SetActive(false);
        IsShow = false;
        OnHide();
    }

    public IUiElement[] GetUiElements() => Object.ActiveUiElements();

    public void SetOrder(int index) => Object.SetOrderFromTop(index);

    public void SetParent(SceneObject parent) => Object.SetParent(parent, keepWorldPosition: false);

    public void Destroy() => Object.Destroy();

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }
}
