using Islewright.Engine.Storage;
using Islewright.Persistence.Storage;

namespace Islewright.Persistence.Settings;

/// <param name="Version">The release in which the player completed the tutorial.</param>
public record struct TutorialDto(Version Version);

public interface ITutorialDao : IDao<TutorialDto>;

public sealed class TutorialDao(DataFolder folder) : LocalStorageDao<TutorialDto>(folder, "tutorial"), ITutorialDao;
