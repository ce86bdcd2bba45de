using Gameplay;
using Tessaly;

namespace Scenes;

/// The blueprints of the shop as catalogue entries: the coin price, the level they wait for, the ads that unlock them,
/// the building limit per level, the experience they bring and the income they earn on a building spot, all read from
/// the blueprint catalogue file.
public static class BlueprintShopContent
{
    public static void Catalogue(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var coins = new CraftSoftCurrency();
        catalogue.items.AddRange(BlueprintCatalogue.Load().Select(e => Entry(e, coins)));
    }

    private static ItemConfig.Item Entry(BlueprintCatalogue.Entry blueprint, CurrencyAsset coins)
    {
        var wrapper = DataAsset.Create<ItemWrapperBlueprint>();
        wrapper.Name = blueprint.name;
        wrapper.title = blueprint.title;
        wrapper.template = Templates.Build(blueprint.name, root => root.AddComponent<BlueprintCraftableObject>().blueprintResourceName = blueprint.name);
        var entry = new ItemConfig.Item { item = wrapper };
        if (blueprint.price > 0) entry.prices.Add(new PriceWrapper { currency = coins, defaultAmount = blueprint.price });
        if (blueprint.level > 0) entry.requirements.Add(new RequirementWrapper { requirement = new LevelRequirement(), value = blueprint.level });
        if (blueprint.ads > 0) entry.requirements.Add(new RequirementWrapper { requirement = new AdRequirement(), value = blueprint.ads });
        if (blueprint.limit.Length > 0) entry.requirements.Add(new RequirementWrapper { requirement = new BuildingLimitPerLevelRequirement(), data = blueprint.limit });
        if (blueprint.exp > 0)
        {
            var experience = DataAsset.Create<ExpReward>();
            experience.defaultSprite = RewardIcons.Star;
            entry.rewards.Add(new RewardWrapper(experience, blueprint.exp));
        }
        if (blueprint.income > 0)
        {
            var income = DataAsset.Create<IncomeReward>();
            income.income = blueprint.income;
            entry.rewards.Add(new RewardWrapper(income, 0));
        }
        return entry;
    }
}
