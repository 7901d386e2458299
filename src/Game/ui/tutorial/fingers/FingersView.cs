/*
 * Builds the three pointing hands on one full-screen rectangle and keeps them hidden until a
 * tutorial step shows one.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Tutorial.Fingers;

public sealed class FingersView : UiView
{
    public static Template<FingersView> Template { get; } = new(nameof(FingersView), root =>
    {
        var screen = root.UiRect().Fill();
        // Offsets are from the point shown, with y upwards. The down finger dips from 21 above
        // onto the point, the up-right one moves between 24 and 9 short of it on both axes, and
        // the swipe covers 180 across.
        return root.Add(new FingersView
        {
            DownFinger = FingerView.Build(screen, "finger/down", from: new(0f, 21f), to: Vector2.Zero, seconds: 0.9f),
            UpRightFinger = FingerView.Build(screen, "finger/up-right", from: new(-24f), to: new(-9f), seconds: 0.9f),
            SwipeFinger = FingerView.Build(screen, "finger/swipe", from: new(-90f, 0f), to: new(90f, 0f), seconds: 2f),
        });
    });

    public required FingerView DownFinger { get; init; }
    public required FingerView UpRightFinger { get; init; }
    public required FingerView SwipeFinger { get; init; }

    /// <summary>
    /// Build leaves the hands as they are made, so each is made transparent and its animator
    /// stopped here.
    /// </summary>
    protected override void OnCreate()
    {
        DownFinger.Hide();
        UpRightFinger.Hide();
        SwipeFinger.Hide();
    }
}
