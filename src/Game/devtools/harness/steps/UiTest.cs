/*
 * Turns conditions on the interface into steps, and sends clicks to controls found by name. Most
 * checks end in WaitFor, whose WaitCondition asks once a frame and throws when its time is up, so
 * a failed check ends the scenario and returns nothing to test. Clicks wait for their control,
 * send the event straight to its object, and then give up a frame so that the game can react
 * before the next step.
 */
using System.Collections;
using Islewright.Devtools.Harness.Conditions;
using Islewright.Devtools.Harness.Entities;
using Islewright.Devtools.Harness.Running;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Events;

namespace Islewright.Devtools.Harness.Steps;

/// <summary>Steps that wait for the interface and press its controls by name. Time-outs are seconds on the real clock.</summary>
public static class UiTest
{
    public const float DefaultTimeout = 2f;

    /// <summary>
    /// The time-out counts from the first resume, not from this call. A condition that already
    /// holds costs no frame, and even a time-out of 0 asks twice, a frame apart, because the
    /// deadline has to be passed and not just reached.
    /// </summary>
    public static IEnumerator WaitFor(ICondition condition, float timeout = DefaultTimeout) =>
        new WaitCondition(condition, timeout).GetEnumerator();

    public static IEnumerator AfterFor(ICondition condition, float timeout) =>
        new CheckAfterCondition(condition, timeout).GetEnumerator();

    public static IEnumerator AssertThat(string conditionName, Func<bool> thatGetter, float timeout = DefaultTimeout) =>
        WaitFor(new BoolCondition(thatGetter, conditionName), timeout);

    public static IEnumerator AssertThatAfter(string conditionName, Func<bool> thatGetter, float timeout) =>
        AfterFor(new BoolCondition(thatGetter, conditionName), timeout);

    /// <summary>Clicks the control even if it is covered or off the screen, which <see cref="Mouse"/> cannot.</summary>
    public static IEnumerator Press(string buttonName)
    {
        // Waits for the object here and for its button in the overload, each with its own 2 s.
        var appeared = new ObjectAppeared(buttonName);
        yield return WaitFor(appeared);
        yield return Press(appeared.Obj, buttonName);
    }

    /// <inheritdoc cref="Press(string)"/>
    public static IEnumerator Press(SceneObject? button, string buttonName)
    {
        // The object may exist before its button can be used, so this is waited for separately.
        // The name is passed along beside the button, which may be null.
        yield return WaitFor(new ButtonAccessible(button, buttonName));
        Log.Info($"Button pressed: {button}");
        SendClick(button);
        yield return null;
    }

    /// <inheritdoc cref="Press(string)"/>
    public static IEnumerator Toggle(string toggleName)
    {
        var appeared = new ObjectAppeared(toggleName);
        yield return WaitFor(appeared);
        SendClick(appeared.Obj);
        yield return null;
    }

    public static IEnumerator ObjectActive(string id) => WaitFor(new ObjectAppeared(id));

    public static IEnumerator ObjectInactive(string id) => WaitFor(new ObjectDisappeared(id));

    public static IEnumerator AssertObjectActive(string id) => ObjectActive(id);

    public static IEnumerator AssertObjectInactive(string id) => ObjectInactive(id);

    /// <summary>
    /// Yields one wait after another, and the runner finishes each before it asks for the next.
    /// Three names may thus take up to 6 s, and an object that goes away after its turn is not
    /// noticed. No names means an immediate end.
    /// </summary>
    public static IEnumerator AssertObjectArrayActive(params string[] ids) => ids.Select(ObjectActive).GetEnumerator();

    public static IEnumerator AssertObjectArrayInactive(params string[] ids) => ids.Select(ObjectInactive).GetEnumerator();

    public static IEnumerator AssertLabel(string id, string text) => WaitFor(new LabelTextAppeared(id, text));

    public static IEnumerator AssertToggle(string id, bool val) => WaitFor(new ToggleValueAppeared(id, val));

    public static IEnumerator AssertSlider(string id, float val) => WaitFor(new AssertSliderValue(id, val));

    public static IEnumerator AssertObjectEulerRotationZ(string id, Interval val) =>
        WaitFor(new ObjectRotationZCondition(id, val));

    /// <summary>
    /// The time-out applies to each of the two waits, so the whole may take twice as long.
    /// </summary>
    public static IEnumerator CanvasGroupAlpha(string canvasGroupName, float value, float timeout)
    {
        var appeared = new ComponentAppeared<CanvasGroup>(canvasGroupName);
        yield return WaitFor(appeared, timeout);
        // The component can be read only now, after the first wait has found it.
        yield return WaitFor(new CanvasGroupAlphaCondition(appeared.Component, value), timeout);
    }

    /// <summary>
    /// Loading begins when the step is first resumed, and has the default 2 s to finish.
    /// </summary>
    public static IEnumerator LoadScene(string name)
    {
        ScenarioRunner.Stage.Scenes.Load(name);
        yield return WaitFor(new SceneLoaded(name));
    }

    public static IEnumerator AssertUiViewActive<TView>(float timeout = DefaultTimeout) where TView : Behaviour =>
        WaitFor(new UiViewActive<TView>(), timeout);

    public static IEnumerator AssertUiViewInactive<TView>(float timeout = DefaultTimeout) where TView : Behaviour =>
        WaitFor(new UiViewInactive<TView>(), timeout);

    /// <summary>
    /// Returns a builder and not a step: nothing is checked until Build is called and its result is
    /// run, as in TestUtils.HasGameEntityType.
    /// </summary>
    public static EntityMatchCase<TEntity>.Builder AssertEntityMatch<TEntity>(string conditionName)
        where TEntity : Entity, new() =>
        new EntityMatchCase<TEntity>.Builder().SetConditionName(conditionName);

    /// <summary>
    /// The target is given outright, so no hit test takes place and the position can be zero. Only
    /// the click handler is called, without a down or an up before it.
    /// </summary>
    private static void SendClick(SceneObject? target) =>
        TestUtils.Touch<IPointerClickHandler>(Vector2.Zero, (handler, pointer) => handler.OnPointerClick(pointer), target);
}
