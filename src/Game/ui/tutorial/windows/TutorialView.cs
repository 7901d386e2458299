/*
 * Builds the message window and shakes its icon. ShakeIcon sets speed and strength on the icon's
 * material and starts tweens that bring both to zero. LateUpdate reads the two values back each
 * frame and turns them into a rotation, so the material is the state shared between the tweens and
 * the swing.
 */
using System.Reactive.Disposables;
using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;
using Localization;
using TweenUtil;

namespace Islewright.Ui.Tutorial.Windows;

/// <summary>A message with an icon. It takes no hits, so that a click on it reaches the background.</summary>
public sealed class TutorialView : UiView, ILateUpdatable
{
    private static readonly int SpeedProperty = Material.PropertyToId("_Speed");
    private static readonly int StrengthProperty = Material.PropertyToId("_Strength");

    /// <summary>
    /// Assigning a new shake disposes the previous one, which kills its tweens and leaves one pair
    /// driving the material.
    /// </summary>
    private readonly SerialDisposable _shakeDisposable = new();
    /// <summary>
    /// Running angle of the sine, in radians.
    /// </summary>
    private float _shakePhase;

    public static Template<TutorialView> Template { get; } = new(nameof(TutorialView), root =>
    {
        var sheet = root.UiRect().Fill().Child("Sheet").Place(Anchor.Center, 0f, 60f, 720f, 240f).Picture("ui/panel").Rect;
        var frame = sheet.Child("Frame").Place(Anchor.Left, 36f, 0f, 144f, 144f).Picture("ui/inset").Rect;
        var icon = frame.Child("Icon").Sized(108f, 108f).Icon();
        // The icon gets its own material instance, whose floats the shake then animates.
        icon.Material = new Material("TutorialIcon");
        var message = sheet.Child("Message").Fill(new Padding(204f, 36f, 30f, 66f));
        var nextStep = sheet.Child("NextStep").Place(Anchor.BottomRight, -36f, 30f, 480f, 30f);
        return root.Add(new TutorialView
        {
            IconImage = icon,
            MessageText = message.Text(TextStyle.Body with { Size = 23f }, Anchor.Left),
            NextStepText = nextStep.Text(TextStyle.Caption, Anchor.Right),
        });
    });

    [Localization("arg.one", Dynamic = true)]
    public required Label MessageText { get; init; }

    [Localization("tutorial.text.next_step")]
    public required Label NextStepText { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>Radians a second.</summary>
    public float StartShakeSpeed { get; init; } = 30f;

    /// <summary>Degrees to either side.</summary>
    public float StartShakeStrength { get; init; } = 20f;

    /// <summary>
    /// Seconds until both speed and strength reach zero.
    /// </summary>
    public float ShakeFadingTime { get; init; } = 1.6f;

    /// <summary>
    /// Relies on the template having assigned a material; without one, the first use would throw.
    /// </summary>
    private Material IconMaterial => IconImage.Material!;

    public void ShakeIcon()
    {
        _shakeDisposable.Disposable = new CompositeDisposable(
            FadeOut(SpeedProperty, StartShakeSpeed),
            FadeOut(StrengthProperty, StartShakeStrength));
    }

    public void EditorShakeIcon() => ShakeIcon();

    public void LateUpdate()
    {
        // Adds up speed over time, so the angle stays continuous while the speed falls. At speed
        // 30 and a frame of 1/60 second the phase grows by 0.5.
        _shakePhase += IconMaterial.GetFloat(SpeedProperty) * Stage.Clock.DeltaTime;
        // The sine lies between -1 and 1, so strength is the largest tilt. At phase 0.5 and
        // strength 20 that is about 9.6 degrees, and at strength 0 the icon is upright.
        IconImage.Degrees = MathF.Sin(_shakePhase) * IconMaterial.GetFloat(StrengthProperty);
    }

    /// <summary>
    /// Kills tweens still running, so they do not outlive the view.
    /// </summary>
    protected override void OnDestroy() => _shakeDisposable.Dispose();

    private IDisposable FadeOut(int property, float start)
    {
        // The start value is set first, because the tween is given only its end value, 0.
        IconMaterial.SetFloat(property, start);
        var tween = IconMaterial.DOFloat(0f, property, ShakeFadingTime, Stage.Tweens);
        return Disposable.Create(() => tween?.Kill());
    }
}
