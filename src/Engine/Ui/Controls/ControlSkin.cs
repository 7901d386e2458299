using Islewright.Engine.Graphics;

namespace Islewright.Engine.Ui.Controls;

/// <summary>The sprites that a control's face shows in each of its states.</summary>
public sealed record ControlSkin(Sprite Normal, Sprite Hover, Sprite Pressed, Sprite Disabled);
