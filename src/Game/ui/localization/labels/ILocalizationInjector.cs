using Islewright.Ui.Framework.Windows;


namespace Localization.Interfaces;

public interface ILocalizationInjector
{
    /// <summary>Starts filling the view's labels that carry a <see cref="LocalizationAttribute"/>.</summary>
    void Subscribe(IUiView view);
}
