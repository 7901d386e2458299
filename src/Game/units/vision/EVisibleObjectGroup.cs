/*
 * Selects one of a vision's two lists; VisionContext treats whatever is not Units as Plants.
 */
namespace Game.Services.Vision;

public enum EVisibleObjectGroup
{
    Plants,
    Units,
}
