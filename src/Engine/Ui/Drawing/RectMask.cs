using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Drawing;

/// <summary>Nothing below this object is seen or hit outside its rectangle.</summary>
public sealed class RectMask : UiBehaviour;
