/*
 * Looks up tutorial icons by name in a list that Load reads from the game's configuration.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;

namespace Islewright.Ui.Tutorial;

public interface ITutorialIconsDatabase
{
    Sprite Get(string name);
}

public sealed class TutorialIconsDatabase(TutorialIconsDatabase.SpriteVo[] sprites) : ITutorialIconsDatabase
{
    public static TutorialIconsDatabase Load(ContentLibrary content) =>
        new(content.Read<SpriteVo[]>("config/tutorial-icons.json"));

    /// <summary>
    /// The match is exact and case-sensitive, and the first of several equal names wins. An entry
    /// without a sprite throws just as a missing name does.
    /// </summary>
    public Sprite Get(string name) =>
        Array.Find(sprites, entry => entry.Name == name)?.Sprite
        ?? throw new KeyNotFoundException($"[TutorialIconsDatabase] No sprite with name {name}");

    public sealed record SpriteVo(string Name, Sprite Sprite);
}
