/*
 * Holds the game's page address in four stores, each made of a store prefix and the package name.
 */
namespace Islewright.Services.Outside.Review;

public static class ReviewLinks
{
    public const string GOOGLE_PLAY = "https://play.google.com/store/apps/details?id=" + Package;
    public const string HUAWEI = "https://appgallery.huawei.com/search/" + Package;
    public const string AMAZON = "https://www.amazon.com/gp/mas/dl/android?p=" + Package;
    public const string SAMSUNG = "https://galaxystore.samsung.com/detail/" + Package;

    /// <summary>
    /// Ends each link above, so a change here changes all four.
    /// </summary>
    private const string Package = "game.islewright";
}
