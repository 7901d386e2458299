using System.Reactive.Disposables;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Tutorial.Fingers;

/// <summary>A hand that points at what the player is to press, and stays with it as it moves.</summary>
public sealed class FingerView : UiView
{
    private const float Size = 72f;

    private readonly CompositeDisposable _subscriptions = [];

    public required FingerAnimator Animator { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public static FingerView Build(UiRect parent, string sprite, Vector2 from, Vector2 to, float seconds)
    {
        var rect = parent.Child(sprite).Sized(0f, 0f);
        var hand = rect.Child("Hand").Sized(Size, Size).Picture(sprite);
        hand.Rect.Pivot = hand.Sprite!.Pivot / hand.Sprite.Size;
        return rect.Add(new FingerView
        {
            Animator = hand.Rect.Add(new FingerAnimator(from, to, seconds)),
            CanvasGroup = rect.Add(new CanvasGroup()),
        });
    }

    /// <param name="view">Carries the finger, which is so drawn over it and under later windows.</param>
    /// <param name="positionGetter">The fingertip's place on the canvas.</param>
    public void Show(UiView view, Func<Vector2> positionGetter)
    {
        _subscriptions.Clear();
        SetParent(view.Object);
        Rect.WorldPosition = positionGetter();
        Animator.Enabled = true;

        // A frame late, when a layout that has just changed has settled.
        _subscriptions.Add(Stage.Streams.NextFrame().Subscribe(_ => CanvasGroup.Alpha = 1f));
        _subscriptions.Add(Stage.Streams.EveryLateUpdate().Subscribe(_ => Rect.WorldPosition = positionGetter()));
    }

    public new void Hide()
    {
        CanvasGroup.Alpha = 0f;
        Animator.Enabled = false;
        _subscriptions.Clear();
    }

    protected override void OnDestroy() => _subscriptions.Dispose();
}
