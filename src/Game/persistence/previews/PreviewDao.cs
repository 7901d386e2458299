/*
 * Gives each save slot a preview file of its own in the data folder. The factory formats the slot
 * number into the name, so slot 3 gets "preview3", and the DAO adds only the record type to its
 * byte-based base.
 */
using System.Globalization;
using System.Text;
using Islewright.Engine.Storage;
using Islewright.Persistence.Storage;

namespace Islewright.Persistence.Previews;

public sealed class PreviewDao(DataFolder folder, string fileName) : AByteConvertableDao<PreviewVo>(folder, fileName);

public interface IPreviewDaoFactory : IFactory<int, PreviewDao>;

public sealed class PreviewDaoFactory(DataFolder folder) : IPreviewDaoFactory
{
    private const string PREVIEW_FILE_NAME = "preview{0}";

    private static readonly CompositeFormat PreviewFile = CompositeFormat.Parse(PREVIEW_FILE_NAME);

    public PreviewDao Create(int slotId) => new(folder, string.Format(CultureInfo.InvariantCulture, PreviewFile, slotId));
}
