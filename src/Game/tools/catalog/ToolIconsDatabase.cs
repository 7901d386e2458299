/*
 * Gives each tool type its icon. Load looks for the sprite of every enum member before it builds
 * the table, so a missing icon shows at the start and not when a panel asks for it.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;

namespace Islewright.Tools.Catalog;

public interface IToolIconsDatabase
{
    Sprite Get(EToolType toolType);
}

public sealed class ToolIconsDatabase(IReadOnlyList<ToolIconsDatabase.ToolVo> tools)
    : KeyedTable<EToolType, ToolIconsDatabase.ToolVo>(tools), IToolIconsDatabase
{
    /// <summary>A tool's icon is the sprite named after it.</summary>
    public static ToolIconsDatabase Load(ContentLibrary content)
    {
        var tools = Enum.GetValues<EToolType>();
        // EToolType.Pig needs a sprite called tool/Pig, so renaming or adding an enum member calls
        // for the same change among the sprites.
        ContentException.ThrowIfAny(tools.Where(tool => !content.Sprites.TryGet($"tool/{tool}", out _))
            .Select(tool => new ContentException("sprites", $"tool/{tool}", "there is no such sprite")));
        return new([.. tools.Select(tool => new ToolVo(tool, content.Sprites.Get($"tool/{tool}")))]);
    }

    public Sprite Get(EToolType toolType) => this[toolType].Sprite;

    public sealed record ToolVo(EToolType ToolType, Sprite Sprite);
}
