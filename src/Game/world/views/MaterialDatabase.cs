/*
 * Builds one material for each record of a JSON config and finds it by name. Load reads the
 * records, each key becoming its material's name, and Get scans the resulting array.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;

namespace Islewright.World.Views;

public interface IMaterialDatabase
{
    Material Get(string name);
}

public sealed record MaterialVo(string Name, Material Material);

public sealed class MaterialDatabase(MaterialVo[] materials) : IMaterialDatabase
{
    private const string File = "config/materials.json";

    public static MaterialDatabase Load(ContentLibrary content)
    {
        var looks = content.Read<Dictionary<string, Look>>(File);
        // Checked while loading, so a config without the burning material fails here and not at
        // the first Get.
        if (!looks.ContainsKey(MaterialNames.BURNING))
            throw new ContentException(File, MaterialNames.BURNING, "there is no record for it");

        return new([.. looks.Select(look => new MaterialVo(look.Key, look.Value.CreateMaterial(look.Key)))]);
    }

    public Material Get(string name)
    {
        // The comparison is case-sensitive, and an unknown name throws, so callers need no null
        // check.
        foreach (var record in materials)
        {
            if (record.Name == name)
                return record.Material;
        }

        throw new KeyNotFoundException($"[{nameof(MaterialDatabase)}] No material with name {name}");
    }

    private sealed record Look(bool IsBurning)
    {
        public Material CreateMaterial(string name) => new(name) { IsBurning = IsBurning };
    }
}
