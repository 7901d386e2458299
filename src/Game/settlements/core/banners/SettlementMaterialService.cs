/*
 * Hands out colour indexes to new settlements and turns an index, entity or settlement into a
 * tinted material. Initialize must run once before the rest: it fills the pool of palette indexes
 * and builds one normal and one burning copy per colour. Lookups by entity or settlement end in
 * the index overloads, or in the untinted material when no settlement is found.
 */
using Islewright.Engine.Graphics;

namespace Islewright.Settlements.Core.Banners;

public sealed class SettlementMaterialService(
    SettlementContext settlements, IRandomProvider random, ISettlementColorsDatabase database)
    : ISettlementMaterialService, IInitializable
{
    private readonly Color[] _colors = database.GetColors();
    private readonly List<int> _possibleIndexes = [];
    private Material[] _materials = [];
    private Material[] _fireMaterials = [];
    private int _currentLoop;

    public void Initialize()
    {
        RefillIndexes();
        _materials = TintedCopies(GetDefaultMaterial());
        _fireMaterials = TintedCopies(GetFireDefaultMaterial());
    }

    /// <summary>
    /// Draws without putting back, and starts a new loop when the pool is empty. With 8 colours,
    /// palette entry 3 gives index 3 in loop 0 and 11 in loop 1; both lead to material 3, since 11
    /// % 8 = 3.
    /// </summary>
    public int PickOutMaterialIndex()
    {
        if (_possibleIndexes.Count == 0)
        {
            _currentLoop++;
            RefillIndexes();
        }

        var pick = random.Range(_possibleIndexes.Count);
        var paletteIndex = _possibleIndexes[pick];
        _possibleIndexes.RemoveAt(pick);
        return paletteIndex + _currentLoop * _colors.Length;
    }

    public Material GetMaterial(int index) => _materials[index % _colors.Length];

    public Material GetMaterial(GameEntity entity) =>
        entity.hasSettlement ? GetMaterial(entity.settlement.Uid) : GetDefaultMaterial();

    public Material GetMaterial(Uid settlementUid) =>
        IndexOf(settlementUid) is { } index ? GetMaterial(index) : GetDefaultMaterial();

    public Material GetDefaultMaterial() => database.GetMaterial();

    public Material GetFireMaterial(int index) => _fireMaterials[index % _colors.Length];

    public Material GetFireDefaultMaterial() => database.GetFireMaterial();

    public Material GetFireMaterial(GameEntity entity) =>
        entity.hasSettlement ? GetFireMaterial(entity.settlement.Uid) : GetFireDefaultMaterial();

    public Material GetFireMaterial(Uid settlementUid) =>
        IndexOf(settlementUid) is { } index ? GetFireMaterial(index) : GetFireDefaultMaterial();

    private int? IndexOf(Uid settlementUid) => settlements.GetEntityWithUid(settlementUid)?.materialIndex.Value;

    private void RefillIndexes() => _possibleIndexes.AddRange(Enumerable.Range(0, _colors.Length));

    /// <summary>
    /// Copying leaves the source untinted for use as the default. Settlements with the same colour
    /// share one copy.
    /// </summary>
    private Material[] TintedCopies(Material source) =>
        Array.ConvertAll(_colors, color => new Material(source) { Color = color });
}
