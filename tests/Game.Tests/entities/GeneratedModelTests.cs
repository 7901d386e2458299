/*
 * Pins down what the generated contexts offer: the index of each component, the order of the event
 * systems, the rules for unique components and the lookups by owner and identifier. The expected
 * names are written as wrapped text, which Words splits into a list, so that order and number are
 * compared along with the names. The other tests change entities through the generated methods and
 * then ask the context what it holds.
 */
namespace Islewright.Tests.Entities;

public sealed class GeneratedModelTests
{
    private readonly Contexts _contexts = new();

    // Every component in index order; "~" stands for "Listener".
    [Theory]
    [InlineData("Game", """
        Accuracy~ BuildingProgress~ Color~ ColorRemoved~ CurrentAnimation~ Damaged~ Damage~ Dead~ DefaultMaterial~ Defence~ Dodge~
        Destroyed Link Name Owner SpriteIndex Uid Action Brain Memory MoveEndPoint MoveEndTime PlanedBuilding PlanedHarvest Task
        WaitAction BuildingProgress Color DefaultMaterial DestroyAfter Animal BrainStopped Building Damaged Dead Herbivorous
        Instantiated Interacted Loaded MovingToGameEntity MovingToTile Plant Predator Swimming TileCover Unit Upgradable
        LastLevelChange Level Look MapPosition Material ObjectType Path BushSpread ForestSpread GardenBedSpread Growing SandSpread
        SnowSpread Bush Tree Position Settlement Sprite Accuracy Age AttackTarget CurrentAnimation Damage Defence Dodge EndPoint
        Experience Friends HarvestItem Health Hunger Kills MaxHealth MaxHunger NextLevelExperience RangeView Speed Target Vision
        Experience~ Friends~ GameAge~ GameDestroyed~ GameName~ GameOwner~ Health~ Hunger~ Kills~ Level~ Look~ Material~
        MaterialRemoved~ MaxHealth~ MaxHunger~ NextLevelExperience~ ObjectType~ Position~ Settlement~ Speed~ Sprite~ Swimming~
        SwimmingRemoved~
        """, 109)]
    [InlineData("Settlement", """
        Area~ Born~ Builders~ Defenders~ Destroyed Name Uid Loaded Age Area Born Buildings CenterPosition CreateSettlerTime Deaths
        GardenBed Grid Infected Leader MaterialIndex MaxPopulation Population Race Builders Defenders Farmers Miners Woodcutters
        Technologies Walkways Farmers~ Leader~ MaxPopulation~ Miners~ SettlementAge~ SettlementBuildings~ SettlementDeaths~
        SettlementDestroyed~ SettlementInfected~ SettlementName~ SettlementPopulation~ Woodcutters~
        """, 42)]
    [InlineData("World", """
        Animals~ ContextLoaded Age Buildings Deaths Infected Population Animals Info Info~ WorldAge~ WorldBuildings~ WorldDeaths~
        WorldInfected~ WorldPopulation~
        """, 15)]
    [InlineData("Input", """
        Destroyed BrushName BrushSize CurentSettlement CurentUnit SelectedTileType StopUseTool Timer ToolCategory Tool UseTool
        InputDestroyed~
        """, 12)]
    [InlineData("Item", "Amount~ Destroyed Owner Uid Amount ItemType ItemDestroyed~ ItemOwner~ ItemType~", 9)]
    [InlineData("Effect", "Destroyed Owner Uid EffectType Applied Apply Executable NextTick EffectDestroyed~ EffectOwner~", 10)]
    [InlineData("Tutorial", """
        Destroyed Completed LastStep Started StepBehaviour StepIndex StepName FirstStart Step TutorialDestroyed~
        """, 10)]
    public void Components_keep_their_indices(string name, string components, int count)
    {
        // Single fails if the context is missing or if two share the name.
        var context = _contexts.allContexts.Single(context => context.Name == name);

        // The comparison is by position, so a component's place in the text is its index: in Game,
        // AccuracyListener is 0 and BuildingProgressListener is 1. A component inserted in the
        // middle shifts all that follow it and fails here.
        Assert.Equal(Words(components.Replace("~", "Listener")), context.ComponentNames);
        // The types are a list of their own beside the names, so their number is checked
        // separately.
        Assert.Equal(count, context.ComponentTypes.Count);
    }

    [Fact]
    public void Events_run_by_component_name_with_destruction_last()
    {
        // The order ignores the context's name in front: GameAge stands under A, before
        // BuildingProgress, and GameOwner under O, after ObjectType. GameDestroyed is the
        // exception and comes at the end, so listeners hear the other changes of a frame before
        // the destruction.
        Assert.Equal(Words("""
            Accuracy GameAge BuildingProgress Color ColorRemoved CurrentAnimation Damage Damaged Dead DefaultMaterial Defence
            Dodge Experience Friends Health Hunger Kills Level Look Material MaterialRemoved MaxHealth MaxHunger GameName
            NextLevelExperience ObjectType GameOwner Position Settlement Speed Sprite Swimming SwimmingRemoved GameDestroyed
            """), EventsOf(new GameEventSystems(_contexts)));
        Assert.Equal(Words("""
            SettlementAge Area Born Builders SettlementBuildings SettlementDeaths Defenders Farmers SettlementInfected Leader
            MaxPopulation Miners SettlementName SettlementPopulation Woodcutters SettlementDestroyed
            """), EventsOf(new SettlementEventSystems(_contexts)));
        Assert.Equal(Words("Amount ItemType ItemOwner ItemDestroyed"), EventsOf(new ItemEventSystems(_contexts)));

        // The range cuts the 11 characters of "EventSystem" off the type name, so
        // HealthEventSystem becomes Health. It relies on every system in the group having that
        // ending.
        static IEnumerable<string> EventsOf(Feature group) =>
            group.Systems.Select(system => system.GetType().Name[..^"EventSystem".Length]);
    }

    [Fact]
    public void Unique_component_lives_on_one_entity_that_goes_with_it()
    {
        var input = _contexts.input;
        input.ReplaceTimer(1f);
        // The first replacement creates the entity and this one reuses it, so the count stays at
        // 1.
        input.ReplaceTimer(2f);

        // Set, unlike Replace, insists that there is no timer yet. The refusal must leave the old
        // one as it was, with the value 2.
        var error = Assert.Throws<EntityException>(() => input.SetTimer(3f));
        Assert.StartsWith(
            "Could not set Timer!\nInput already has an entity with Ecs.Input.Components.TimerComponent!", error.Message);
        Assert.Equal((1, 2f), (input.Count, input.timer.ExceedTime));

        // Removing the component also destroys the entity that carried it, so the context ends up
        // empty.
        input.RemoveTimer();
        Assert.Equal((0, false), (input.Count, input.hasTimer));
    }

    [Fact]
    public void Unique_flag_set_twice_makes_one_entity()
    {
        var tutorial = _contexts.tutorial;
        tutorial.isFirstStart = true;
        // Setting the flag again must find the entity made by the line before and not add another.
        // Clearing it takes the entity away.
        tutorial.isFirstStart = true;
        Assert.Equal(1, tutorial.Count);

        tutorial.isFirstStart = false;
        Assert.Equal(0, tutorial.Count);
    }

    [Fact]
    public void Indices_follow_replacement_and_destruction()
    {
        var (game, first, second) = (_contexts.game, new Uid(1), new Uid(2));
        var unit = game.CreateEntity();
        unit.AddUid(new Uid(7));
        unit.AddOwner(first);
        // The replacement has to move the unit from the entry of the first owner to that of the
        // second, or a search for the old owner would still find it.
        unit.ReplaceOwner(second);
        Assert.Empty(game.GetEntitiesWithOwner(first));
        Assert.Same(unit, Assert.Single(game.GetEntitiesWithOwner(second)));

        unit.Destroy();
        Assert.Empty(game.GetEntitiesWithOwner(second));
        // The two lookups differ when nothing is found: by identifier the answer is null, by owner
        // an empty collection.
        Assert.Null(game.GetEntityWithUid(new Uid(7)));
    }

    [Fact]
    public void Duplicate_identifier_is_refused_and_leaves_its_holder_indexed()
    {
        var (holder, impostor) = (_contexts.game.CreateEntity(), _contexts.game.CreateEntity());
        holder.AddUid(new Uid(7));

        Assert.Throws<EntityException>(() => impostor.AddUid(new Uid(7)));
        // The impostor goes after its identifier was refused. Its destruction must not clear the
        // entry for 7, which belongs to the holder.
        impostor.Destroy();
        Assert.Same(holder, _contexts.game.GetEntityWithUid(new Uid(7)));
    }

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
