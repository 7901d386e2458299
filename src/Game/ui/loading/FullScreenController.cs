/*
 * Ties the loading handler to the full-screen view's slider and writes the application's version
 * once, at initialization.
 */
using Islewright.Engine.Hosting;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Loading;

public sealed class FullScreenController(ILoadingHandler loadingHandler, Application application)
    : UiController<FullScreenView>, IInitializable
{
    public void Initialize()
    {
        loadingHandler.Initialize(View, EWindowLayer.Project);
        View.Version.Text = $"v {application.Version}";
    }
}
