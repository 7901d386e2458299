/*
 * Checks where the unit tools put creatures near the map's edge and how humans are grouped into
 * settlements. The bare road keeps Entities down to the creatures placed, so they can be counted
 * directly.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Graphics.Particles;
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class PlacingToolsTest() : AToolTest((32, ETileType.Road))
{
    [Fact]
    public void Unit_is_pulled_onto_the_map_or_refused_with_a_sign()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        var sign = Stage.Scenes.Find("ProhibitedParticle")!.Get<ParticleSystem>();

        Tap(new(-3, 16));
        Assert.Equal((new Vector2Short(0, 16), 0), (Assert.Single(Entities).mapPosition.Value, sign.Particles.Length));

        // Columns end at 31, so this tap is 4 tiles outside and refused, while the one 3 tiles
        // outside was pulled to column 0.
        Tap(new(35, 16));
        Assert.Equal((1, 1), (Entities.Length, sign.Particles.Length));
    }

    [Fact]
    public void Human_joins_the_settlement_nearby_and_founds_one_far_away()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Human);

        foreach (var place in new Vector2Short[] { new(2, 2), new(6, 2), new(29, 29) })
            Tap(place);

        var homes = TestUtils.GetEntities(EObjectType.Human).GroupBy(human => human.settlement.Uid);
        // The humans 4 tiles apart share a home and the distant one has its own, giving group
        // sizes 1 and 2.
        Assert.Equal([1, 2], homes.Select(home => home.Count()).Order());
    }
}
