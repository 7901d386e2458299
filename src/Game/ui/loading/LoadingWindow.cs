/*
 * Names the loading window and gives it the full-screen controller.
 */
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Loading;

public sealed class LoadingWindow : WindowBase
{
    public override string Name => "Loading";

    protected override void AddControllers() => AddController<FullScreenController>();
}
