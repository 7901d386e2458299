namespace Islewright.Ui.Widgets.Pages;

public interface IScrollSnap
{
    /// <summary>Glides to the page; one that does not exist is ignored.</summary>
    void ChangePage(int page);

    /// <summary>Switches the glide on or off without changing its target.</summary>
    void SetLerp(bool value);

    /// <summary>The page nearest to what is shown now.</summary>
    int CurrentPageIndex();
}
