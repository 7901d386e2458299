/*
 * Adds showing, hiding, ordering and parenting to a view linked to an entity. Show and Hide switch
 * the object, then the flag, then call a hook for subclasses. Neither calls Link or Unlink.
 */
using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Elements;
using Islewright.Ui.Framework.Windows;

namespace Islewright.World.Views.Linking;

/// <summary>A part of a window that shows one entity.</summary>
public abstract class LinkedUiView<TEntity> : LinkableBehaviourView<TEntity>, IUiView where TEntity : Entity
{
    public bool IsShow { get; private set; }

    public void Show()
    {
        Object.SetActive(true);
        IsShow = true;
        // Comes last, so an override finds the object switched on and IsShow true.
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

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }
}
