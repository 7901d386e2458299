/*
 * Reads the game's settings from one config file and hands them out only if the map's sides pass
 * the test.
 */
using Islewright.Engine.Storage;
using Islewright.Tools.Brushes;

namespace Islewright.World.Settings;

public sealed record GameSettings(BrushSettings BrushSettings, MapSetting MapSetting, TutorialSeed TutorialSeed) : IGameSettings
{
    private const string File = "config/game.json";

    public static GameSettings Load(ContentLibrary content)
    {
        var settings = content.Read<GameSettings>(File);
        return IsSide(settings.MapSetting.width) && IsSide(settings.MapSetting.height)
            ? settings
            : throw new ContentException(File, "mapSetting", "the noise needs sides that are powers of two, and at least 2");

        // One is itself a power of two, hence the lower bound: 2 and 64 pass, while 0, 1 and 96 do
        // not.
        static bool IsSide(int tiles) => tiles >= 2 && BitOperations.IsPow2(tiles);
    }
}
