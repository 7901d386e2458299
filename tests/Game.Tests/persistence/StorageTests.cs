/*
 * Exercises what is kept between runs outside the world format itself: version keys, settings, the
 * tutorial record, slot migration and preview pictures. Tests write raw files or preference
 * values, run the real service or DAO on them, and compare the resulting bytes, text or keys,
 * because those must stay readable for later releases. SlotDao and Previews assemble the services
 * over the shared temporary folder and the in-memory preferences. World content plays no part, so
 * the converter is a stub.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Storage;
using Islewright.Persistence.Migration;
using Islewright.Persistence.Prefs;
using Islewright.Persistence.Previews;
using Islewright.Persistence.Records;
using Islewright.Persistence.Settings;
using Islewright.Persistence.Slots;
using Islewright.Persistence.Storage;
using Islewright.Persistence.Versions;
using Islewright.World.Terrain;
using Localization;
using Localization.Interfaces;

namespace Islewright.Tests.Persistence;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets its own folder and
    /// preferences, and Dispose removes the folder.
    /// </summary>
    private readonly DataFolder _folder = DataFolder.Temporary();
    private readonly InMemoryPlayerPrefsManager _prefs = new();

    public void Dispose() => Directory.Delete(_folder.Path, recursive: true);

    /// <summary>
    /// Deletion needs a readable previous version below 1.3.0 and a running one at or above it.
    /// From 1.1.9 to 1.2.5 the border is not reached, from 1.3.0 to 1.3.2 it is already behind, and
    /// an empty or unreadable version deletes nothing.
    /// </summary>
    [Theory]
    [InlineData("", "1.3.0", false)]
    [InlineData("1.2.0", "1.3.0", true)]
    [InlineData("1.2.5", "1.4", true)]
    [InlineData("0.9.9", "2.1.0", true)]
    [InlineData("1.3.0", "1.3.2", false)]
    [InlineData("2.1.0", "2.4.0", false)]
    [InlineData("1.1.9", "1.2.5", false)]
    [InlineData("garbage", "1.3.0", false)]
    public void Old_worlds_are_deleted_only_by_the_update_across_1_3_0(string previous, string running, bool areDeleted)
    {
        File.WriteAllText(_folder.PathOf("wdf14"), "world");
        File.WriteAllText(_folder.PathOf("preview0"), "picture");
        _prefs.SetString("AppVersion", previous);

        new AppVersionService(new Application { Version = running }, _prefs, [new UpdateHandlerTo_1_3_0(_folder)]).Initialize();

        // World and preview go together: either both files are left or neither is.
        Assert.Equal(areDeleted ? 0 : 2, Directory.GetFiles(_folder.Path).Length);
        // The running version is stored in all cases, even over "garbage", so the next start
        // compares with this one.
        Assert.Equal(running, _prefs.GetString("AppVersion"));
    }

    /// <summary>
    /// Only the first row changes the language. The others leave the Russian that the localizer
    /// started with, and damaged JSON or an empty file must not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"language":15}""", Language.German)]
    [InlineData("""{"language":0}""", Language.Russian)]
    [InlineData("""{"language":999}""", Language.Russian)]
    [InlineData("{}", Language.Russian)]
    [InlineData("""{"lang""", Language.Russian)]
    [InlineData("", Language.Russian)]
    public void Unusable_language_file_counts_as_missing_and_is_rewritten(string text, Language expected)
    {
        File.WriteAllText(_folder.PathOf("language_settings"), text);
        var localization = new Localizer { CurrentLanguage = Language.Russian };

        new LanguageService(localization, new LanguageSettingsDao(_folder)).Initialize();

        Assert.Equal(expected, localization.CurrentLanguage);
        // With two dollar signs a single brace is literal and a double one interpolates, so German
        // gives {"language":15}.
        Assert.Equal($$"""{"language":{{(int)expected}}}""", File.ReadAllText(_folder.PathOf("language_settings")));
    }

    [Fact]
    public void Tutorial_record_holds_the_release()
    {
        var dao = new TutorialDao(_folder);
        dao.Save(new TutorialDto(new Version(1, 3, 2)));

        // Compared as text, because a save and load that renamed a field together would still
        // agree with each other.
        Assert.Equal("""{"version":{"major":1,"minor":3,"patch":2}}""", File.ReadAllText(_folder.PathOf("tutorial")));
        Assert.Equal(new Version(1, 3, 2), dao.Load().Version);
    }

    [Fact]
    public void Older_world_is_migrated_in_release_order_once_and_written_back()
    {
        var file = _folder.PathOf("wdf3");
        File.WriteAllBytes(file, [0]);
        _prefs.SetString("GameState.Slot.3", "1.3.0");
        // Given out of order on purpose. The world is of 1.3.0, so that step is skipped, then
        // 1.4.9 appends 4 and 1.5.0 appends 5.
        var dao = SlotDao(new Append(1, 5, 0), new Append(1, 3, 0), new Append(1, 4, 9));

        dao.Load();
        // The first load moved the slot's key to 1.5.0, so this one finds no step left; otherwise
        // the file would grow again.
        dao.Load();

        // The converter writes no bytes at all, so these can only be the migrated bytes, written
        // back without passing through it.
        Assert.Equal([0, 4, 5], File.ReadAllBytes(file));
        Assert.Equal("1.5.0", _prefs.GetString("GameState.Slot.3"));
    }

    [Fact]
    public void Unreadable_version_key_counts_as_missing()
    {
        _prefs.SetString("GameState.Slot.3", "one.two");

        SlotDao().Save(new GameState());

        Assert.Equal("1.5.0", _prefs.GetString("GameState.Slot.3"));
    }

    [Fact]
    public void Preview_has_the_width_first_and_its_first_tile_at_the_bottom_left()
    {
        // The saving service is disposed and a second one opened, so the picture must come from
        // the file and not from memory.
        using (var saving = Previews())
            saving.SaveCurrentPreview(0);
        using var previews = Previews();
        var picture = previews.GetPreview(0)!;

        // Width 1, height 2 and tile count 2 as little-endian integers, then one byte per tile:
        // 0x00 and 0x18, which is 24.
        Assert.Equal(
            "01000000" + "02000000" + "02000000" + "0018", Convert.ToHexString(File.ReadAllBytes(_folder.PathOf("preview0"))));
        Assert.Equal((1, 2, 0, 255), (picture.Width, picture.Height, (int)picture[0, 0].R, (int)picture[0, 1].R));
        Assert.Same(picture, previews.GetPreview(0));
    }

    /// <summary>
    /// The rows are a cut header, sizes that overflow, and tile type 200 where only 25 colours
    /// exist. In the second, 2147483647 squared wraps to 1 in 32 bits, which equals the stored tile
    /// count, so a plain product check would accept it.
    /// </summary>
    [Theory]
    [InlineData("0100")]
    [InlineData("FFFFFF7F" + "FFFFFF7F" + "01000000" + "00")]
    [InlineData("01000000" + "01000000" + "01000000" + "C8")]
    public void Unreadable_preview_is_no_picture_and_can_be_deleted(string hex)
    {
        File.WriteAllBytes(_folder.PathOf("preview0"), Convert.FromHexString(hex));
        using var previews = Previews();

        Assert.False(previews.HasPreview(0));
        previews.RemovePreview(0);
        Assert.Empty(Directory.GetFiles(_folder.Path));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void Preview_older_than_its_world_is_no_picture_of_it(int secondsAfterWorld, bool isShown)
    {
        using (var saving = Previews())
            saving.SaveCurrentPreview(0);
        File.WriteAllBytes(_folder.PathOf("wdf0"), [1]);
        var world = File.GetLastWriteTimeUtc(_folder.PathOf("wdf0"));
        // The time is set by hand, since two quick writes may get the same stamp. Equal times
        // still count as a picture of this world.
        File.SetLastWriteTimeUtc(_folder.PathOf("preview0"), world.AddSeconds(secondsAfterWorld));

        using var previews = Previews();

        Assert.Equal(isShown, previews.HasPreview(0));
    }

    [Fact]
    public void Files_read_one_after_another_through_one_kept_array_each_come_back_whole()
    {
        var reads = new KeptFileBytes();
        // Lengths 3, 3, 2, 0, 3: a shorter file must not drag along the tail of the one before,
        // such as the 6 behind 7 and 8.
        byte[][] files = [[1, 2, 3], [4, 5, 6], [7, 8], [], [9, 9, 9]];

        var read = files.Select((bytes, i) =>
        {
            File.WriteAllBytes(_folder.PathOf($"wdf{i}"), bytes);
            // ToArray is needed because the next read reuses the kept array and could overwrite
            // this result.
            return reads.Read(_folder.PathOf($"wdf{i}")).ToArray();
        });

        Assert.Equal(files, read);
        Assert.Throws<FileNotFoundException>(() => reads.Read(_folder.PathOf("wdf9")));
    }

    private GameStateDao SlotDao(params AGameStateDaoMigrator[] migrators)
    {
        var version = new AppVersionService(new Application { Version = "1.5.0" }, _prefs, []);
        // Comes before the DAO is used, which stamps its slot with the running version, here
        // 1.5.0. Slot 3 stands for the file wdf3 and the key GameState.Slot.3.
        version.Initialize();
        return new GameStateDao(3, _folder, new BlindConverter(), new GameStateDaoMigration(migrators), _prefs, version);
    }

    private PreviewService Previews()
    {
        // Red is type / 24, so type 0 gives 0 and type 24 gives 255, and a pixel tells which tile
        // it came from.
        Color[] greys = [.. Enumerable.Range(0, 25).Select(type => new Color(type / 24f, 0f, 0f, 1f))];
        return new(
            new PreviewTextureFactory(new TilePreviewColorDatabase(greys)),
            new PreviewDaoFactory(_folder),
            new TallWorld(),
            _folder,
            TimeProvider.System);
    }

    private sealed class TallWorld : ICurrentWorldPreviewFactory
    {
        public PreviewVo Create() => new() { Width = 1, Height = 2, TileTypes = [ETileType.GroundDeepOcean, ETileType.SnowRock] };
    }

    private sealed class Append(int major, int minor, int patch) : AGameStateDaoMigrator
    {
        public override Version Version => new(major, minor, patch);

        /// <summary>
        /// Leaves its minor number as a trace, so the file itself shows which steps ran and in
        /// which order.
        /// </summary>
        public override byte[] Migrate(byte[] bytes) => [.. bytes, (byte)minor];
    }

    private sealed class BlindConverter : IGameStateByteConverter
    {
        public byte[] ToBytes(GameState value) => [];

        public GameState FromBytes(byte[] bytes) => new();
    }

    private sealed class Localizer : ILocalizationLanguage
    {
        public Language[] AvailableLanguages => [Language.English, Language.Russian, Language.German];
        public Language CurrentLanguage { get; set; }

        /// <summary>
        /// The switching methods throw, so the service has to work through the two properties
        /// above.
        /// </summary>
        public void SetLanguage(int index) => throw new NotSupportedException();

        public void NextLanguage() => throw new NotSupportedException();

        public void PreviousLanguage() => throw new NotSupportedException();
    }
}
