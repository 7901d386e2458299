/*
 * Holds what laboratories can learn and what each technology costs in items and points. Load reads
 * both tables from one content file and checks them before it builds the database. Prices are
 * looked up by technology through the KeyedTable base, while the laboratory records stay a plain
 * array for callers to search.
 */
using Core.Utils;
using Islewright.Engine.Storage;
using Islewright.Units.Items;

namespace Islewright.Settlements.Support.Research;

/// <summary>What one kind of laboratory can learn.</summary>
public sealed record LaboratoryTechnologies(EObjectType ObjectType, ETechnologyType[] TechnologyTypes);

/// <param name="Points">Each scientist of the laboratory earns one a second.</param>
public sealed record TechnologyPrice(ETechnologyType Type, ItemVo[] Items, int Points);

public interface ITechnologyDatabase
{
    LaboratoryTechnologies[] LaboratoryTechnologieses { get; }

    ItemVo[] GetPrice(ETechnologyType technology);

    /// <summary>
    /// At one point a second for each scientist, 60 points take three scientists 20 seconds.
    /// </summary>
    int GetPoints(ETechnologyType technology);
}

public sealed class TechnologyDatabase(LaboratoryTechnologies[] laboratoryTechnologies, TechnologyPrice[] technologyPrices)
    : KeyedTable<ETechnologyType, TechnologyPrice>(technologyPrices), ITechnologyDatabase
{
    private const string File = "config/technologies.json";

    public LaboratoryTechnologies[] LaboratoryTechnologieses => laboratoryTechnologies;

    public static TechnologyDatabase Load(ContentLibrary content)
    {
        var (laboratories, prices) = content.Read<Tables>(File);
        // The laboratory records never pass through a keyed table, so a repeated object type has
        // to be caught here.
        if (laboratories.HasDuplicates(laboratory => laboratory.ObjectType, out var repeated))
            throw new ContentException(File, repeated.ObjectType.ToString(), "there are two records for it");

        return new TechnologyDatabase(laboratories, prices.OnePerKey(File, price => price.Type));
    }

    public ItemVo[] GetPrice(ETechnologyType technology) => this[technology].Items;

    public int GetPoints(ETechnologyType technology) => this[technology].Points;

    private sealed record Tables(LaboratoryTechnologies[] LaboratoryTechnologies, TechnologyPrice[] TechnologyPrices);
}
