using Islewright.Engine.Scenes;

namespace Islewright.Ui.Framework.Elements;

/// <summary>A part of a window that can be found by name and pointed out.</summary>
public interface IUiElement
{
    string Name { get; }

    int Id { get; }

    void Highlight();

    void Reset();
}

public abstract class UiElementView : Behaviour, IUiElement
{
    public abstract string Name { get; }

    public int Id => Object.Id;

    public abstract void Highlight();

    public abstract void Reset();
}
