using Islewright.Engine.Graphics;

namespace Islewright.Persistence.Previews;

/// <summary>
/// The pictures of the saved worlds, a pixel a tile. The textures stay the service's: ask again after a save or a delete.
/// </summary>
public interface IPreviewService
{
    bool HasPreview(int slotId);

    /// <summary>Null for a slot whose picture is missing or unreadable.</summary>
    Texture? GetPreview(int slotId);

    /// <summary>
    /// A picture that cannot be written is only logged: its world is saved by then, and must not be reported as lost.
    /// </summary>
    void SaveCurrentPreview(int slotId);

    void RemovePreview(int slotId);
}
