/*
 * Runs tutorial steps one at a time, outside the tutorial's own sequence, in a game started
 * without it. Begin builds a step from its factory type and marks it as the last, so that ending
 * it leads nowhere else. Explanations must end on a click at the screen's centre, guided presses
 * on a click at the finger. The steps of one test share a single game, so each starts from the
 * state the previous one left.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Ui.Layout;
using Islewright.Tools.Catalog;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Tutorial;
using Islewright.Ui.Tutorial.Fingers;
using Islewright.Ui.Tutorial.Steps;
using Islewright.Ui.Tutorial.Steps.Optional;
using Islewright.Ui.Tutorial.Windows;
using Localization.Interfaces;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Tutorial;

/// <summary>The steps that the game does not bind stay ready to be bound.</summary>
public sealed class OptionalStepTests : AGameTest
{
    private static readonly Type[] Explanations =
    [
        typeof(IntroTutorialStepFactory), typeof(MainButtonsTutorialStepFactory), typeof(ControlTutorialStepFactory),
        typeof(CreateWorldButtonTutorialStepFactory), typeof(SaveButtonTutorialStepFactory),
        typeof(ToolCategoryButtonsTutorialStepFactory), typeof(BrushButtonTutorialStepFactory),
        typeof(BrushModeTutorialStepFactory), typeof(DisableBrushModeTutorialStepFactory),
    ];

    public OptionalStepTests()
    {
        Mock.MapWithSize(32, ETileType.Plain);
        Run(RunGame());
    }

    [Fact]
    public void Each_explanation_shows_its_text_and_ends_on_a_click()
    {
        foreach (var kind in Explanations)
        {
            // Opened anew for each explanation, since the check at the end of the loop expects the
            // background's mask to be inactive again.
            Get<SignalBus>().OpenWindow<TutorialBackgroundWindow>();
            var step = Begin(kind);
            // An explanation may use either of two views. The one showing decides which label is
            // compared, with the step's own name giving the text's key.
            var label = Get<TutorialView>().IsShow ? Get<TutorialView>().MessageText : Get<TextTutorialView>().MessageText;
            Assert.Equal(Get<ILocalizationProvider>().Find($"tutorial.message.{step.stepName.Name}"), label.Text);

            Run(Mouse.Click(CenterScreen), UiTest.AssertThat(kind.Name, () => Get<TutorialContext>().stepEntity is null));
            Assert.False(Get<TutorialBackgroundView>().MaskImageRect.Object.ActiveSelf);
        }
    }

    [Fact]
    public void Each_guided_press_ends_on_a_click_where_its_finger_points()
    {
        var fingers = Get<FingersView>();
        Press<ChooseCategoryAnimalTutorialStepFactory>(fingers.DownFinger, closesText: false);
        // A tool is selected before the brush steps, and a second of game time lets the panel
        // settle before the finger is followed.
        Run(SelectTool(EToolType.Sand), Pause.GameTime(1f));
        Press<PressEnableBrushModeTutorialStepFactory>(fingers.DownFinger);
        Press<OpenBrushTutorialStepFactory>(fingers.DownFinger);
        Press<ChooseBrushSizeTutorialStepFactory>(fingers.DownFinger, closesText: false);

        var swipe = Begin(typeof(TryDrawBySwipeTutorialStepFactory));
        Run(Mouse.Drag(CenterScreen, CenterScreen + new Vector2(25f, 0f), 0.2f));
        // A drag of 25 pixels must leave the step running and one of 26 must end it, so this pair
        // pins the threshold to a single pixel.
        Assert.True(swipe is { isStep: true, isCompleted: false });
        Run(Mouse.Drag(CenterScreen, CenterScreen + new Vector2(26f, 0f), 0.2f), UiTest.AssertThat("swipe", () => !swipe.isStep));

        Press<PressDisableBrushModeTutorialStepFactory>(fingers.DownFinger);
        Press<OpenMenuTutorialStepFactory>(fingers.UpRightFinger);
    }

    private void Press<TStep>(FingerView finger, bool closesText = true)
    {
        // Unless told otherwise, a text window is open before the step begins, so the step has to
        // cope with one on the screen.
        if (closesText)
            Get<SignalBus>().Fire(new SignalOpenTextTutorialWindow("tutorial.message.intro"));
        var step = Begin(typeof(TStep));

        Run(Mouse.Click(finger.Rect.ScreenCenter()), UiTest.AssertThat(typeof(TStep).Name, () => !step.isStep));
    }

    /// <summary>Starts it as the last step, which no other follows.</summary>
    private TutorialEntity Begin(Type kind)
    {
        // The factory is bound in a child container, which finds the game's services through its
        // parent. Each step gets its own, so the next resolve of the factory interface meets only
        // one binding.
        var scope = new Container(TestUtils.Container);
        scope.BindInterfaces(kind);
        var step = Get<TutorialContext>().CreateTutorialStep(scope.Resolve<ITutorialStepFactory>());
        step.isLastStep = true;
        // The finger and the text need game time to appear before a caller reads or clicks them.
        Run(Pause.GameTime(1f));
        return step;
    }
}
