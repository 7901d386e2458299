/*
 * Controls the tutorial background, adding only a log entry when it hides.
 */
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Tutorial.Windows;

public sealed class TutorialBackgroundController : UiController<TutorialBackgroundView>
{
    protected override void OnHide() => Log.Info("[TutorialBackgroundController] ");
}
