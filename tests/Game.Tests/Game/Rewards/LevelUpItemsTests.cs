/*
 * Checks how ItemConfigLevelRewards.GetRewards picks catalogue items for a level. Entry builds the
 * items, the AdsWorld callback hangs an ItemConfig holding them under the managers' root, and
 * GetRewards is asked without being handed the catalogue.
 */
using Game.Tests.Economy.Ads;
using Gameplay;
using Platform.Rendering;

namespace Game.Tests.Game.Rewards;

public sealed class LevelUpItemsTests
{
    private sealed class NamedItem : ItemWrapper
    {
        public string itemName = "";

        public override Sprite? GetSprite() => null;

        public override string GetName() => itemName;
    }

    private static ItemConfig.Item Entry(string name, params (Requirement Kind, float Value)[] requirements)
    {
        var item = DataAsset.Create<NamedItem>();
        item.itemName = name;
        return new ItemConfig.Item { item = item, requirements = [.. requirements.Select(r => new RequirementWrapper { requirement = r.Kind, value = r.Value })] };
    }

    [Fact]
    public void OnlyItemsWhoseLevelRequirementIsTheLevelReachedAreListedInCatalogueOrder()
    {
        var level = DataAsset.Create<LevelRequirement>();
        var other = DataAsset.Create<MaxBuildingsRequirement>();
        using var world = new AdsWorld(extendManagers: root =>
        {
            var catalogue = new GameObject(nameof(ItemConfig));
            catalogue.Transform.SetParent(root.Transform, false);
            catalogue.AddComponent<ItemConfig>().items =
            [
                Entry("lamp", (level, 3)),
                Entry("chair", (level, 4)),
                Entry("bench", (other, 3)),
                Entry("table", (other, 1), (level, 3)),
            ];
        });

        var shown = DataAsset.Create<ItemConfigLevelRewards>().GetRewards(3);

        Assert.Equal(["lamp", "table"], shown.Select(i => i.displayName));
    }
}
