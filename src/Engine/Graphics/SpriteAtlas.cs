namespace Islewright.Engine.Graphics;

/// <summary>Hands out room on shared texture pages, shelf by shelf.</summary>
internal sealed class SpriteAtlas
{
    private const int PageSize = 1024;

    // Keeps neighbours from bleeding into each other when a page is shown at half size.
    private const int Gap = 2;

    private Texture _page = new(PageSize, PageSize);
    private int _x = Gap;
    private int _shelfY = Gap;
    private int _shelfHeight;

    public (Texture Texture, RectInt Area) Allocate(int width, int height)
    {
        if (Math.Max(width, height) > PageSize / 4)
            return (new Texture(width, height), new RectInt(0, 0, width, height));

        if (_x + width + Gap > PageSize)
            (_x, _shelfY, _shelfHeight) = (Gap, _shelfY + _shelfHeight, 0);
        if (_shelfY + height + Gap > PageSize)
        {
            _page = new Texture(PageSize, PageSize);
            (_x, _shelfY, _shelfHeight) = (Gap, Gap, 0);
        }

        var area = new RectInt(_x, _shelfY, width, height);
        _x += RoundUpToEven(width) + Gap;
        _shelfHeight = Math.Max(_shelfHeight, RoundUpToEven(height) + Gap);
        return (_page, area);
    }

    private static int RoundUpToEven(int value) => value + (value & 1);
}
