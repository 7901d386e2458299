/*
 * Declares the tutorial's windows. Each class only gives the window framework a name and attaches
 * one controller, which does the work. IPopUp and INoneHidden are repeated on each class, so a
 * change in stacking must be made to all three.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Tutorial.Windows;

public sealed class TutorialBackgroundWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => WindowNames.TUTORIAL_BACKGROUND;

    protected override void AddControllers() => AddController<TutorialBackgroundController>();
}

public sealed class TutorialWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => WindowNames.TUTORIAL;

    protected override void AddControllers() => AddController<TutorialController>();
}

public sealed class TextTutorialWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => WindowNames.TEXT_TUTORIAL;

    protected override void AddControllers() => AddController<TextTutorialController>();
}
