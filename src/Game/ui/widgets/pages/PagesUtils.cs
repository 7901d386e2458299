namespace Islewright.Ui.Widgets.Pages;

/// <summary>The values index the components of a vector.</summary>
public enum EScrollDirection
{
    Horizontal,
    Vertical,
}

public readonly record struct PageContent(int ElementsOnPage, float Spacing);

public static class PagesUtils
{
    /// <summary>How many elements fit on a page, and the spacing that spreads the rest of the room between them.</summary>
    public static PageContent CalculatePages(
        Vector2 viewportSize, Vector2 elementSize, float minSpacing, EScrollDirection scrollDirection)
    {
        var room = viewportSize[(int)scrollDirection];
        var element = elementSize[(int)scrollDirection];
        var (elements, gaps) = (0, 0);
        while (room > element)
        {
            room -= element;
            elements = gaps + 1;
            if (room < element + minSpacing)
                break;

            room -= minSpacing;
            gaps = elements;
        }

        return gaps == 0 ? new PageContent(1, 0f) : new PageContent(elements, room / gaps + minSpacing);
    }
}
