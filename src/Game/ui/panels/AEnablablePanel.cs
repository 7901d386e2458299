using Islewright.Engine.Scenes;

namespace Islewright.Ui.Panels;

/// <summary>Switches an object on and off. Writing the value that it already has runs the hook again.</summary>
public abstract class AEnablablePanel : IEnablablePanel
{
    public bool Enable
    {
        get;
        set
        {
            field = value;
            Panel.SetActive(value);
            if (value)
                OnEnable();
            else
                OnDisable();
        }
    }

    protected abstract SceneObject Panel { get; }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }
}
