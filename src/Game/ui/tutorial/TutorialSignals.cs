using Islewright.Engine.Graphics;

namespace Islewright.Ui.Tutorial;

/// <param name="Message">A localization key.</param>
/// <param name="Icon">Shown beside the message.</param>
public sealed record SignalOpenTutorialWindow(string Message, Sprite Icon);

/// <param name="Message">A localization key.</param>
public sealed record SignalOpenTextTutorialWindow(string Message);
