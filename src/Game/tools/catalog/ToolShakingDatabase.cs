/*
 * Holds how strongly, how long and with what vibration the camera shakes for a tool. Load insists
 * on a record for each tool in a fixed list, and ToolShaker later reads one by type whenever a
 * tool shakes the camera.
 */
using Islewright.Engine.Storage;

namespace Islewright.Tools.Catalog;

/// <param name="Amplitude">In world units.</param>
/// <param name="Duration">In seconds.</param>
public sealed record ToolShakingVo(EToolType ToolType, float Amplitude, float Duration, int Vibration);

public interface IToolShakingDatabase
{
    ToolShakingVo GetToolShaking(EToolType type);
}

public sealed class ToolShakingDatabase(IReadOnlyList<ToolShakingVo> settings)
    : KeyedTable<EToolType, ToolShakingVo>(settings, record => record.ToolType), IToolShakingDatabase
{
    private const string File = "config/tool-shaking.json";

    /// <summary>
    /// A tool whose strategy calls ToolShaker belongs here; left out, its missing record would go
    /// unnoticed until the tool is used.
    /// </summary>
    private static readonly EToolType[] ShakingTools =
    [
        EToolType.Grenade, EToolType.NapalmBomb, EToolType.MegaBomb, EToolType.Meteorite, EToolType.Earthquake,
        EToolType.Lightning,
    ];

    public static ToolShakingDatabase Load(ContentLibrary content)
    {
        var settings = content.Read<ToolShakingVo[]>(File);
        ContentChecks.RequireRecords(File, ShakingTools, settings.Select(record => record.ToolType));
        return new ToolShakingDatabase(settings);
    }

    public ToolShakingVo GetToolShaking(EToolType type) => this[type];
}
