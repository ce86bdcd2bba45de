/*
 * Uses the tank and ship items as a player would, through OnUseAction and the hover action, and
 * checks the vehicles in the scene, the item count and the toast. Every case starts with two items
 * in stock: making a vehicle takes one and putting a parked one away gives one back. World steps
 * run after each action so that spawning, seating and removal have happened before anything is
 * asserted.
 */
using Common.Managers;
using Game.Tests.Player;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The survival tank and ship items: the rest between uses, the ship that needs water, the tank's hand-over.
public sealed class WarTankAndShipItemTests : IDisposable
{
    private const int Item = 41;

    private readonly PlayWorld world = new();
    private readonly Text toast;

    public WarTankAndShipItemTests()
    {
        toast = new GameObject("Banner").AddComponent<Text>();
        global::Game.Tests.Live.TestToasts.Use(toast);
        Items.AddCraftable(Item, 2);
    }

    public void Dispose() => world.Dispose();

    private static PlayerItems Items => PlayerData.get.playerItems;

    private void Use(GameObject item)
    {
        item.GetComponent<WarVehicleCraftable>()!.OnUseAction(Item);
        world.Steps(2);
    }

    private void Leave()
    {
        world.Sender.GetHoverAction<VehicleHoverAction>()!.OnVehicleUse();
        world.Steps(2);
    }

    private static Tank[] Tanks() => GameObject.FindObjectsByType<Tank>();

    [Fact]
    public void ATankItemRestsAfterAUseAndWorksAgainAfterItsRest()
    {
        var item = WarVehicleTemplates.Tank("War Tank");
        Use(item);
        Assert.True(Assert.Single(Tanks()).isInUse);
        Leave();
        // With the two steps each of Use and Leave this makes 52, just over a second at fifty
        // steps a second, so the toast below has come down to 149.
        world.Steps(48);

        Use(item);
        Assert.Equal("You must wait 149sec to use this tank", toast.Value);
        Assert.Single(Tanks());

        world.Steps(150 * 50);
        Use(item);
        var tank = Assert.Single(Tanks());
        Assert.True(tank.isInUse);
        // One back for the tank put away, one taken by each made.
        Assert.Equal(1, Items.GetCraftableCount(Item));
    }

    [Fact]
    public void ATankPutAwayKeepsNoHitPointsButARescuedOneDoes()
    {
        var item = WarVehicleTemplates.Tank("War Tank");
        // Without a rest the next use works at once, which leaves hit points as the only thing
        // under test.
        item.GetComponent<TankCraftable>()!.spawnCd = 0;
        Use(item);
        Tanks()[0].GetComponentInParent<Health>()!.hp = 40;
        Leave();

        Use(item);
        Assert.Equal(WarVehicleTemplates.MaxHp, Tanks()[0].GetComponentInParent<Health>()!.hp);

        Leave();
        // Hit points saved under "tank41" go to the next tank made, and the key is removed with
        // that use.
        WorldPrefs.get.SetFloat("tank" + Item, 30f);
        Use(item);
        Assert.Equal(30f, Tanks()[0].GetComponentInParent<Health>()!.hp);
        Assert.False(WorldPrefs.get.HasKey("tank" + Item));
    }

    [Fact]
    public void AShipOnDryLandPutsTheParkedOneAwayAndStartsNoRest()
    {
        var item = WarVehicleTemplates.Ship("War Ship");
        // Placed directly and not through the item, so the stock is still 2; putting this ship
        // away makes it 3. The name is set to the item's own.
        EngineObject.Instantiate(item, world.Movement.Transform.Position + new Vector3(6, 0, 0), Quaternion.Identity).Name = "War Ship";
        world.Steps(1);

        Use(item);

        Assert.Empty(GameObject.FindObjectsByType<Ship>());
        Assert.Equal(3, Items.GetCraftableCount(Item));
        Assert.Equal("YOU MUST BE IN WATER TO USE SHIP", toast.Value);
        // The old message is cleared so the second use must raise it afresh. Getting the water
        // message again, and not one about waiting, shows that the refused use began no rest.
        ToastManager.HideNotificationImmediately();
        toast.Value = "";
        Use(item);
        Assert.Equal("YOU MUST BE IN WATER TO USE SHIP", toast.Value);
    }
}
