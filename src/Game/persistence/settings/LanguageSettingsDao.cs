/*
 * Ties the chosen language to the JSON file "language_settings"; LanguageService loads it through
 * LoadOrNull, because Load would turn a missing file into the zero language.
 */
using Islewright.Engine.Storage;
using Islewright.Persistence.Storage;
using Localization;

namespace Islewright.Persistence.Settings;

public record struct LanguageSettingsDto(Language Language);

public interface ILanguageSettingsDao : ISettingsDao<LanguageSettingsDto>;

public sealed class LanguageSettingsDao(DataFolder folder)
    : LocalStorageDao<LanguageSettingsDto>(folder, "language_settings"), ILanguageSettingsDao;
