/*
 * Each test builds an arena whose stock of one ammunition kind starts at 5, lays down a box and
 * calls its trigger handler directly, so no physics contact is needed. The handler gets a collider
 * from Toucher, and the effect is read back through Stock. The host is stepped before the box is
 * checked, so that a taken box has had a step in which to disappear.
 */
using Gameplay;
using Platform.Physics;

namespace Game.Tests.Creatures.Combat;

/// Ammunition boxes lying in the world: only the player takes them, once, for their own kind and amount.
public sealed class AmmoPickupTests : IDisposable
{
    private readonly CombatArena arena = new(5);

    public void Dispose() => arena.Dispose();

    private AmmoObject Pickup(int value, int? fixedAmount = null)
    {
        var pickup = new GameObject("Ammo").AddComponent<AmmoObject>();
        pickup._ammoType = arena.Bullets;
        // The fixed amount is set before Init runs. A null means no fixed amount, so the value
        // handed to Init counts.
        pickup.hasFixedAmount = fixedAmount != null;
        pickup.fixedAmount = fixedAmount ?? 0;
        pickup.Init(value, new Vector3(1, 2, 3), addRandomForce: false);
        return pickup;
    }

    private static Collider Toucher(string tag)
    {
        // The player's colliders sit on a part under the tagged object.
        var owner = new GameObject(tag) { Tag = tag };
        var part = new GameObject("Body");
        part.Transform.SetParent(owner.Transform, false);
        return part.AddComponent<BoxCollider>();
    }

    private int Stock => arena.Ammo.context!.currentAmmo[0];

    /// <summary>
    /// From a stock of 5, a box worth 4 gives 5 + 4 = 9, while a fixed amount of 2 replaces that 4
    /// and gives 7. The second touch comes before the host steps, so a box that paid twice would
    /// show 13 or 9.
    /// </summary>
    [Theory]
    [InlineData(null, 9)]
    [InlineData(2, 7)]
    public void ThePlayerTakesTheValueOrTheFixedAmountOnce(int? fixedAmount, int after)
    {
        var pickup = Pickup(4, fixedAmount);
        var player = Toucher("Player");

        pickup.OnTriggerEnter(player);
        pickup.OnTriggerEnter(player);
        arena.Host.Step();

        Assert.Equal(after, Stock);
        Assert.False(pickup);
    }

    [Fact]
    public void AnythingButThePlayerLeavesItLying()
    {
        var pickup = Pickup(4);

        pickup.OnTriggerEnter(Toucher("Untagged"));
        arena.Host.Step();

        Assert.Equal(5, Stock);
        Assert.True(pickup);
        Assert.Equal(new Vector3(1, 2, 3), pickup.Transform.Position);
    }
}
