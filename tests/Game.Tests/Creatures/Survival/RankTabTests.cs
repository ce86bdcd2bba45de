/*
 * Checks what RankFragment.Claim does to a weapon and its bullets, and which of four offers a
 * WeaponItem shows. Both parts meet in one AmmoContext, fetched from the shared
 * SurvivalContextsBroadcaster, whose slot 0 holds the arena's bullets. The arena registers that
 * context, so it has to exist before a test asks for it; xUnit builds this class anew for each
 * case, so each one starts from the same count.
 */
using Game.Tests.Creatures.Combat;
using Gameplay;
using States;

namespace Game.Tests.Creatures.Survival;

/// The rank tab's weapon offers: an ad unlocks a weapon with some ammunition, and later refills it.
public sealed class RankTabTests : IDisposable
{
    /// <summary>
    /// The expected numbers below rest on these two: 10 rounds at the start and room for 100.
    /// </summary>
    private readonly CombatArena arena = new(bullets: 10, maxBullets: 100);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void TheFirstAdUnlocksWithThirtyRoundsAndTheNextFillsUp()
    {
        var tab = new GameObject("Rank").AddComponent<RankFragment>();
        tab.survivalManager = arena.Survival;
        var rifle = new WeaponConfig { name = "Rifle", ammoType = arena.Bullets };
        tab.weaponsConfigs = [rifle];
        var ammo = SurvivalContextsBroadcaster.instance.GetContext<AmmoContext>()!;

        // The config is not yet claimed, so the claim adds thirty rounds, 10 + 30 = 40, and sets
        // claimed. That flag turns the next claim of the same index into a refill up to 100.
        tab.Claim(0);
        Assert.True(rifle.claimed);
        Assert.Equal(40, ammo.currentAmmo[0]);

        tab.Claim(0);
        Assert.Equal(100, ammo.currentAmmo[0]);

        // With a single config, 0 is the one valid index; -1 and 3 miss it on either side and must
        // neither throw nor change the count.
        tab.Claim(-1);
        tab.Claim(3);
        Assert.Equal(100, ammo.currentAmmo[0]);
    }

    [Theory]
    [InlineData(0, 2, false, 10, WeaponItem.ItemState.LOCKED)]
    [InlineData(2, 2, false, 10, WeaponItem.ItemState.UNLOCKED)]
    [InlineData(0, 0, true, 10, WeaponItem.ItemState.BOUGHT)]
    [InlineData(0, 0, true, 100, WeaponItem.ItemState.FULLAMMO)]
    public void AWeaponWaitsForItsRankThenOffersTheAdThatFitsIt(int rank, int unlockAt, bool claimed, int bullets, WeaponItem.ItemState state)
    {
        var ranks = arena.Child<global::Common.Managers.SurvivalRankManager>();
        // The rank and, further down, the bullets are set before Init, which picks the state from
        // them. A rank equal to unlockAtLevel is enough: 2 of 2 unlocks, 0 of 2 stays locked.
        ranks.currentRankIndex = rank;
        global::Scenes.RankPage.Register();
        var tab = EngineObject.Instantiate(Resources.Load<GameObject>(global::Scenes.RankPage.PATH)!).GetComponent<RankFragment>()!;
        var item = EngineObject.Instantiate(tab.itemTemplate!, tab.itemsContentPanel!, false).GetComponent<WeaponItem>()!;
        SurvivalContextsBroadcaster.instance.GetContext<AmmoContext>()!.currentAmmo[0] = bullets;

        item.Init(0, new WeaponConfig { name = "Rifle", ammoType = arena.Bullets, unlockAtLevel = unlockAt, claimed = claimed });

        Assert.Equal(state, item.itemState);
        Assert.Equal(state == WeaponItem.ItemState.LOCKED, item.itemLockedPanel!.ActiveSelf);
        Assert.Equal(state != WeaponItem.ItemState.LOCKED, item.itemUnlockedPanel!.ActiveSelf);
        // A locked item shows the rank it waits for, so its buttons and ammunition are not looked
        // at.
        if (state == WeaponItem.ItemState.LOCKED)
        {
            Assert.Equal("Rank 2 needed", item.itemLevelRequirementText!.textComponent!.Value);
            return;
        }
        Assert.Equal(
            (state == WeaponItem.ItemState.UNLOCKED, state == WeaponItem.ItemState.BOUGHT, state == WeaponItem.ItemState.FULLAMMO),
            (item.itemUnlockButton!.GameObject.ActiveSelf, item.itemRefillButton!.GameObject.ActiveSelf, item.itemUnlockedButtonPanel!.ActiveSelf));
        Assert.Equal(bullets + "/100", item.itemAmmoAmount!.Value);
    }

    [Theory]
    [InlineData("YOUR SCORE:")]
    [InlineData("{0} points")]
    public void WithoutRanksTheRespawnOffersScoreIsEmpty(string text) => Assert.Equal("", AdForRespawnState.WithScore(text));
}
