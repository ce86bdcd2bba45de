/*
 * Checks when devices unlock, and which decoration looks show at a level. Each test creates its
 * device in a fresh kitchen world whose settings give the grill a prestige requirement and the
 * stove a price.
 */
using Common.Managers;
using Cooking;
using Gameplay;

namespace Game.Tests.Minigames.Cooking;

/// Unlocking devices, decoration looks and ingredient boxes with their saved portions.
public sealed class DevicesTests : IDisposable
{
    private readonly KitchenWorld world = new(s =>
    {
        s.SetInt(CookingModule.keyDevicePrestigeRequired("grill"), 2);
        s.SetInt(CookingModule.keyDeviceUnlockPrice("stove"), 50);
    });

    public void Dispose() => world.Dispose();

    [Fact]
    public void AFreeDeviceUnlocksItselfAndIsSavedOnceThePrestigeIsReached()
    {
        var grill = world.Device<DecorationDevice>("Grill");
        Assert.False(grill.Unlocked());
        world.Data.prestigeLevel = 2;
        // Asking is what unlocks: once prestige reaches 2, this call also saves the grill, as the
        // next line checks.
        Assert.True(grill.Unlocked());
        Assert.True(world.Data.IsDeviceUnlocked("grill"));
    }

    [Fact]
    public void ADeviceWithAPriceStaysLockedUntilItIsBought()
    {
        var stove = world.Device<DecorationDevice>("Stove");
        Assert.False(stove.Unlocked());
        stove.Unlock();
        Assert.True(stove.Unlocked());
    }

    [Fact]
    public void ADecorationAddsItsLooksLevelByLevel()
    {
        var decoration = world.Device<DecorationDevice>("Plant");
        var looks = new[] { 0, 2, 4 }.Select(level => new Device.UpgradeConfig { template = new GameObject("look" + level), minLevel = level }).ToArray();
        decoration.upgradeTemplates = looks;
        int Shown(int level)
        {
            decoration.SetVisualization(level);
            return looks.Count(l => l.template!.ActiveSelf);
        }
        // Looks start at levels 0, 2 and 4 and add up: level 1 shows one, level 3 two and level 4
        // all three.
        Assert.Equal([1, 2, 3], new[] { 1, 3, 4 }.Select(Shown));
    }
}
