using System.Globalization;
using System.Text;
using Islewright.Engine.Storage;
using Islewright.Persistence.Storage;

namespace Islewright.Persistence.Versions;

/// <summary>Deletes the worlds of earlier releases, whose settlement and building records are shorter than today's.</summary>
public sealed class UpdateHandlerTo_1_3_0(DataFolder folder) : IVersionUpdateHandler
{
    // The names and the count of that time, which must not follow later changes.
    private const string PREVIEW_FILE_NAME = "preview{0}";
    private const string WORLD_FILE_NAME = "wdf{0}";
    private const int SAVE_SLOT_COUNT = 15;

    private static readonly CompositeFormat PreviewFile = CompositeFormat.Parse(PREVIEW_FILE_NAME);
    private static readonly CompositeFormat WorldFile = CompositeFormat.Parse(WORLD_FILE_NAME);

    public Version Version => new(1, 3, 0);

    public void Handle()
    {
        for (var slot = 0; slot < SAVE_SLOT_COUNT; slot++)
        {
            FileUtils.DeleteFile(folder.PathOf(string.Format(CultureInfo.InvariantCulture, PreviewFile, slot)));
            FileUtils.DeleteFile(folder.PathOf(string.Format(CultureInfo.InvariantCulture, WorldFile, slot)));
        }
    }
}
