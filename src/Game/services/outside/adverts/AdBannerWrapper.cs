/*
 * Remembers whether the banner is up and calls the manager only on a change; without a manager
 * IsShown stays false.
 */
namespace Islewright.Services.Outside.Adverts;

public sealed class AdBannerWrapper(IAdBannerManager? manager = null)
{
    public bool IsShown { get; private set; }

    public void SetShown(bool isShown)
    {
        if (manager is null || isShown == IsShown)
            return;

        IsShown = isShown;
        if (isShown)
            manager.Show();
        else
            manager.Hide();
    }
}
