using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.World.Views;
using Islewright.World.Views.Units;

namespace Islewright.Units.Config;

/// <summary>The templates from which the views of units are made.</summary>
public interface IUnitDatabase
{
    /// <summary>The view that carries every model.</summary>
    Template<UnitView> UnitView { get; }

    IReadOnlyList<UnitVo> Units { get; }

    UnitVo GetUnit(EObjectType type);
}

/// <param name="Type">The unit type.</param>
/// <param name="ModelTemplates">Its looks. A unit's sprite index is a position in this array.</param>
public sealed record UnitVo(EObjectType Type, Template<UnitModelView>[] ModelTemplates);

public sealed class UnitDatabase(Template<UnitView> unitView, IReadOnlyList<UnitVo> units) : IUnitDatabase
{
    public Template<UnitView> UnitView => unitView;
    public IReadOnlyList<UnitVo> Units => units;

    public static UnitDatabase Load(ContentLibrary content) =>
        new(ViewTemplates.Unit, [.. UnitTypes.All.Select(type => new UnitVo(type, LoadLooks(content, type)))]);

    public UnitVo GetUnit(EObjectType type) =>
        units.FirstOrDefault(unit => unit.Type == type)
        ?? throw new InvalidOperationException($"[{nameof(UnitDatabase)}] Not unit for: {type}");

    /// <summary>A type has as many looks as are drawn for it, under <c>unit/Pig/0</c>, <c>unit/Pig/1</c> and so on.</summary>
    private static Template<UnitModelView>[] LoadLooks(ContentLibrary content, EObjectType type)
    {
        var isHuman = type is EObjectType.Human or EObjectType.HumanWarrior;

        List<Template<UnitModelView>> looks = [];
        do
            looks.Add(ViewTemplates.UnitModel(content.Sprites, $"unit/{type}/{looks.Count}", isHuman));
        while (content.Sprites.TryGet($"unit/{type}/{looks.Count}/idle", out _));

        return [.. looks];
    }
}
