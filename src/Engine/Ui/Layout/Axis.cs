namespace Islewright.Engine.Ui.Layout;

/// <summary>The values index the components of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
