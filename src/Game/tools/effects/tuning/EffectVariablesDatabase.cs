/*
 * Serves the settings of each effect type from one JSON file. Load reads the entries, has their
 * types checked against the enum and turns them into records whose variables stay raw JSON text.
 * The constructor indexes those records by enum value for Get and IsFlag, while GetVariables
 * parses a type's text on the first request and keeps the result.
 */
using System.Text.Json;
using Islewright.Engine.Storage;
using Islewright.Tools.Catalog;

namespace Islewright.Tools.Effects.Tuning;

/// <param name="content">Reads the variables, strictly: a misspelt or missing one stops the start.</param>
public sealed class EffectVariablesDatabase(EffectVariablesVo[] records, ContentLibrary content) : IEffectVariablesDatabase
{
    private const string File = "config/effects.json";

    /// <summary>
    /// Holds one parsed object per type, made as the T of the first request, so callers must agree
    /// on T: a later request for an incompatible one fails the cast.
    /// </summary>
    private readonly Dictionary<EEffectType, object> _cache = [];

    // The first record of each type, by type: every effect asks for its own record as it is created, accepted and started.
    private readonly EffectVariablesVo?[] _byType = ByType(records);

    public static EffectVariablesDatabase Load(ContentLibrary content)
    {
        var entries = content.Read<Entry[]>(File);
        ContentChecks.RequireRecords(
            File, Enum.GetValues<EEffectType>().Except([EEffectType.None]), entries.Select(entry => entry.Type));
        return new EffectVariablesDatabase(Array.ConvertAll(entries, entry => entry.ToRecord()), content);
    }

    public EffectVariablesVo Get(EEffectType type) =>
        Find(type) ?? throw new KeyNotFoundException($"[{nameof(EffectVariablesDatabase)}] No variable for effect type {type}");

    public bool IsFlag(EEffectType type) => Get(type).IsFlag;

    public T GetVariables<T>(EEffectType type) where T : class
    {
        if (!_cache.TryGetValue(type, out var variables))
            _cache[type] = variables = Read<T>(type);
        return (T)variables;
    }

    private T Read<T>(EEffectType type)
    {
        var record = Find(type)
            ?? throw new KeyNotFoundException($"[{nameof(EffectVariablesDatabase)}] Cannot find effect variables type {type}");
        // The pairs are joined back into one JSON object: key tick with value 0.5 gives {"tick":
        // 0.5}. Values go in unquoted because they are raw JSON, in which a string already carries
        // its quotes.
        var members = record.Variables.Select(variable => $"\"{variable.Key}\": {variable.Value}");
        var variables = content.Parse<T>($"{{{string.Join(',', members)}}}", File);

        // Counting off ticks of no length would never end.
        return variables is ITickVariable { Tick: <= 0f }
            ? throw new ContentException(File, $"{type}.tick", "it must be above 0")
            : variables;
    }

    /// <summary>
    /// As uint a negative type becomes a huge number, so the one comparison rejects both ends of
    /// the range.
    /// </summary>
    private EffectVariablesVo? Find(EEffectType type) => (uint)type < (uint)_byType.Length ? _byType[(int)type] : null;

    private static EffectVariablesVo?[] ByType(EffectVariablesVo[] records)
    {
        // One slot more than the highest type value: types 1 and 4 give five slots, with 0, 2 and
        // 3 left null.
        var byType = new EffectVariablesVo?[records.Length == 0 ? 0 : records.Max(record => Math.Max((int)record.Type, 0)) + 1];
        foreach (var record in records)
        {
            if ((uint)record.Type < (uint)byType.Length)
                byType[(int)record.Type] ??= record;
        }

        return byType;
    }

    private sealed record Entry(
        EEffectType Type, bool IsUnique, bool IsFlag = false, Dictionary<string, JsonElement>? Variables = null)
    {
        public EffectVariablesVo ToRecord() =>
            new(Type, IsUnique, IsFlag, [.. (Variables ?? []).Select(pair => new Variable(pair.Key, pair.Value.GetRawText()))]);
    }
}
