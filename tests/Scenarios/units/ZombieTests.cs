/*
 * Checks that people killed by zombies rise as zombies, once per victim, and that a zombie house
 * releases zombies. Two tests play through the tools and the interface and end by saving and
 * loading the same slot; the third runs the killing leaf by hand to control the frame.
 */
using Islewright.Devtools.Harness.Running;
using Islewright.Tools.Catalog;
using Islewright.Units.State;
using Islewright.Units.Trees;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Units;

public sealed class SpawnZombieTest : AUnitTest
{
    [Fact]
    public void Human_killed_by_zombies_rises_as_a_third_and_all_three_outlast_a_save()
    {
        StartOn(4, ETileType.Plain);

        Run(Choose(EToolCategory.Unit, EToolType.Human), Click(CenterScreen));
        Run(ClickOnToolView(EToolType.Zombie), UseTool(MapCenter), UseTool(MapCenter));
        Run(HasLiving("Two zombies", EObjectType.Zombie, 2, timeout: 1), HasLiving("One human", EObjectType.Human, 1, timeout: 1));

        // The human stops deciding anything, so the zombies are left to reach him.
        SetBrainStopped(EObjectType.Human, true);
        // The condition accepts any human, so a corpse would count too: none may be left at all.
        Run(Has("No human left", EObjectType.Human, _ => true, 0));
        Run(HasLiving("The human has risen as a third zombie", EObjectType.Zombie, 3));

        Run(SaveWorld(0), LoadWorld(0), HasLiving("Three zombies after the load", EObjectType.Zombie, 3));
    }

    [Fact]
    public void Victim_of_two_zombies_that_strike_in_one_frame_rises_once()
    {
        StartOn(8, ETileType.Sand);
        var victim = Spawn(EObjectType.Human, 4, 4, thinks: false);
        GameEntity[] zombies = [Spawn(EObjectType.Zombie, 3, 4, thinks: false), Spawn(EObjectType.Zombie, 5, 4, thinks: false)];
        var bite = Leaf(TaskNames.ZOMBIE_KILL_TARGET);

        // One point of health makes the first bite deadly, whichever zombie gives it.
        victim.ReplaceHealth(1);
        foreach (var zombie in zombies)
        {
            zombie.TryAimAt(victim, ETaskType.Attacking);
            // Both bites fall with no frame between them, so the second hits a victim whose death
            // the game has not yet worked through.
            bite.Update([], 0, zombie);
        }

        Run(Pause.Frames(3));
        // Two attackers and one risen victim; a second rising would make 4.
        Assert.Equal(3, Living(EObjectType.Zombie).Count());
    }
}

public sealed class ZombieHouseTest : AUnitTest
{
    [Fact]
    public void Zombie_house_sends_out_zombies_and_both_outlast_a_save()
    {
        Run(RunGame());

        // Paints a patch of sand first, because the house is then placed on the sand tile closest
        // to the centre of the screen.
        Run(Choose(EToolCategory.Landscape, EToolType.Sand), SelectBrush(ConstantValues.BrushName.CIRCLE, 3));
        Run(UseTool(MapCenter), Choose(EToolCategory.Unit, EToolType.ZombieHouse));
        Run(ClickOnClosestTile(CenterScreen, ETileType.Sand), HasLiving("Two zombies", EObjectType.Zombie, 2));

        Run(SaveWorld(0), LoadWorld(0));
        Run(Has("The house after the load", EObjectType.ZombieHouse, house => !house.isDestroyed, 1));
        Run(HasLiving("Two zombies after the load", EObjectType.Zombie, 2));
    }
}
