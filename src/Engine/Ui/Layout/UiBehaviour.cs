using Islewright.Engine.Scenes;

namespace Islewright.Engine.Ui.Layout;

/// <summary>A behaviour of an object that has a rectangle on a canvas.</summary>
public abstract class UiBehaviour : Behaviour
{
    public UiRect Rect => field ??= Object.UiRect();
}
