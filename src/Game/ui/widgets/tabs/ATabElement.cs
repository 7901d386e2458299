using System.Reactive;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Widgets.Tabs;

public abstract class ATabElement : UiBehaviour
{
    public abstract IObservable<Unit> OnClick { get; }

    public abstract void ConfigureSize(float selectSize, float unselectSize);

    /// <summary>The player chose this tab, which may animate.</summary>
    public abstract void OnSelected();

    public abstract void OnUnselected();

    /// <summary>Takes the selected look at once.</summary>
    public abstract void SetSelected();

    public abstract void SetUnselected();

    public abstract void SetButtonFirst();

    public abstract void SetButtonLast();

    public abstract void SetAnchor(Vector2 anchor);
}
