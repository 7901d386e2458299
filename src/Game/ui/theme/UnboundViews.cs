using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio.Controls;
using Islewright.Ui.Framework.Windows;
using Localization.Components;

namespace Islewright.Ui.Theme;

public static class UnboundViews
{
    /// <summary>
    /// Adds a view that the container does not know, and that must therefore ask for its texts and click sounds.
    /// </summary>
    public static T AddUnbound<T>(this UiRect rect, T view) where T : Behaviour, IUiView
    {
        rect.Add(new LocalizationDynamicInjection());
        rect.Add(new AudioDynamicInjection());
        return rect.Add(view);
    }
}
