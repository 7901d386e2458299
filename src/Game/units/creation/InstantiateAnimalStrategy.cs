using Ecs.Common.Components;
using Game.Ai;
using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.Config;
using Islewright.Units.Items;
using Islewright.Units.Names;
using Islewright.Units.State;

namespace Islewright.Units.Creation;

/// <summary>Gives a unit the nature of its kind and, unless it comes from a save, a life story of its own.</summary>
public sealed class InstantiateAnimalStrategy(
    IUnitViewPool views,
    IUnitModelFactory models,
    IAnimalSettingsDatabase animalSettings,
    IItemService items,
    IStartItemsDatabase startItems,
    IRandomProvider random,
    INameGeneratorService names,
    IActionLibrary actions,
    IVisionService vision,
    IVisionRecycler visions,
    IBrainRecycler brains) : AInstantiateAnimalStrategy(views, models, brains)
{
    private const int FirstLevelExperience = 100;
    private const int MinAge = 16;
    private const int AgeLimit = 50;
    private const int DefenceLimit = 7;
    private const float MinSkill = 0.6f;

    private readonly List<IAction> _defaultActions = [];

    public override bool CanInstantiate(GameEntity entity) => entity.isAnimal;

    public override ILinkable Create(GameEntity entity)
    {
        var view = base.Create(entity);
        var settings = animalSettings.Get(entity.objectType.Value);

        SetNature(entity, settings);
        AddDefaultWorks(entity);

        // A unit saved in the frame of its birth has no life story yet.
        if (!entity.isLoaded || !entity.hasHealth)
            SetLifeStory(entity, settings);

        // Vision is renewed on entering a tile, which a new unit has not done.
        vision.RequestUpdate(entity);
        return view;
    }

    private void SetNature(GameEntity entity, UnitSettingVo settings)
    {
        entity.ReplaceMaxHealth(settings.Health);
        entity.ReplaceMaxHunger(settings.Hungry);
        entity.ReplaceSpeed(settings.Speed);
        entity.ReplaceRangeView((short)settings.RangeView);
        entity.ReplaceNextLevelExperience(FirstLevelExperience);
        entity.ReplaceDamage(settings.Damage);
        entity.ReplaceLook(ELookDirection.Down);
        entity.ReplaceVision(visions.Take());
        entity.isPredator = settings.EatingType == EUnitEatingType.Predator;
        entity.isHerbivorous = settings.EatingType == EUnitEatingType.Herbivoros;
    }

    private void AddDefaultWorks(GameEntity entity)
    {
        var kind = entity.objectType.Value;
        var brain = entity.brain.Value;

        // A brain taken over from a unit of the same kind holds the works of the kind already.
        if (brain is Brain { HasInbornWorks: true } kin && kin.Kind == kind)
            return;

        _defaultActions.Clear();
        actions.GetDefaultFor(kind, _defaultActions);

        // Room for the defaults and for the one order at a time that a settlement may add.
        if (brain is not Brain reused)
        {
            brain.ReserveWorks(_defaultActions.Count + 1);
            foreach (var action in _defaultActions)
                brain.AddWork(action);
            return;
        }

        reused.ReserveInbornWorks(kind, _defaultActions.Count);
        foreach (var action in _defaultActions)
            reused.AddInbornWork(Brains.TakeWork(action) ?? new Work(action, nextUpdateTime: 0, weight: -1));
    }

    private void SetLifeStory(GameEntity entity, UnitSettingVo settings)
    {
        entity.ReplaceAge(new AgeDate(0, 0, random.Range(MinAge, AgeLimit)));
        entity.ReplaceExperience(0);
        entity.ReplaceLevel(1);
        entity.ReplaceKills(0);
        entity.ReplaceDefence(random.Range(0, DefenceLimit));
        entity.ReplaceAccuracy(random.Range(MinSkill, 1f));
        entity.ReplaceDodge(random.Range(MinSkill, 1f));
        entity.ReplaceFriends(0);
        entity.ReplaceName(names.GetName(settings.NameConfigType));
        entity.ReplaceHealth(settings.Health);
        entity.ReplaceHunger(settings.Hungry);
        items.AddItems(entity.uid.Value, startItems.GetItems(settings.Type));
    }
}
