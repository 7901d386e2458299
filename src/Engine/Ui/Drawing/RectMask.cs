namespace Islewright.Engine.Ui;

/// <summary>Nothing below this object is seen or hit outside its rectangle.</summary>
public sealed class RectMask : UiBehaviour;
