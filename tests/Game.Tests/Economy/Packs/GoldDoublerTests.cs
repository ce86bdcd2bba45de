/*
 * Parses "GoldDoubler:3", grants the item and reads the daily chest's multiplier back from Prefs;
 * the default of 1 makes the check fail if the grant stored nothing.
 */
using Common.Managers;
using Game.Tests.Economy.Ads;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Economy.Packs;

public sealed class GoldDoublerTests
{
    [Fact]
    public void ADoublerMultipliesTheDailyChestsPrize()
    {
        using var world = new AdsWorld(extendManagers: root =>
        {
            var chest = new GameObject(nameof(DailyChestManager));
            chest.Transform.SetParent(root.Transform, false);
            chest.AddComponent<DailyChestManager>();
        });

        PackFactory.ParseData("GoldDoubler:3")!.GrantItem();

        Assert.Equal(3f, Prefs.GetFloat(DailyChestManager.MULTIPLIER_KEY, 1f));
    }
}
