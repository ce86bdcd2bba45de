using Game.Tests.Creatures.Combat;
using Gameplay;
using States;

namespace Game.Tests.Creatures.Survival;

/// The rank tab's weapon offers: an ad unlocks a weapon with some ammunition, and later refills it.
public sealed class RankTabTests : IDisposable
{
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

        tab.Claim(0);
        Assert.True(rifle.claimed);
        Assert.Equal(40, ammo.currentAmmo[0]);

        tab.Claim(0);
        Assert.Equal(100, ammo.currentAmmo[0]);

        tab.Claim(-1);
        tab.Claim(3);
        Assert.Equal(100, ammo.currentAmmo[0]);
    }

    [Theory]
    [InlineData("YOUR SCORE:")]
    [InlineData("{0} points")]
    public void WithoutRanksTheRespawnOffersScoreIsEmpty(string text) => Assert.Equal("", AdForRespawnState.WithScore(text));
}
