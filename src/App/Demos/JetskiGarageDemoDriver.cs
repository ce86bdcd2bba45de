using Common.Managers;
using Gameplay;
using Minigames.Racing;
using Tessaly;

namespace App.Demos;

/// <summary>Digs a pond in front of the player and, once the HUD offers the garage, presses its button; then opens the
/// shown jet ski's upgrades, buys a level of armour and goes back to the garage, buys the sport jet ski and leaves;
/// last, walks along the bank onto the race buoy, which opens the garage with its race button. Every wait is on the
/// game clock.</summary>
public sealed class JetskiGarageDemoDriver : Behaviour
{
    private const float Look = 1;
    private const float WalkSeconds = 2.5f;
    private const int SportPurse = 1500;
    /// <summary>The bank the player walks along, from where the player stands to beside the buoy.</summary>
    private static readonly Vector3 WalkFrom = new(8, 9, 8), WalkTo = new(15.5f, Bank, 8);
    /// <summary>Standing on the bank, level with the pond's water.</summary>
    private const float Bank = 7.5f + PlayerTemplate.ORIGIN_ABOVE_FEET + 0.02f;
    /// <summary>On the pond's first row of water, beside the bank's end of the walk.</summary>
    private static readonly Vector3 BuoyAt = new(16, 7.5f, 9);

    private enum Step { Pond, Offer, Garage, Upgrades, Armour, Sport, Bought, Walk, Buoy, Done }

    private Step step;
    private float since;
    private bool acted;
    private GameObject? buoy;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    private void Next(Step next)
    {
        step = next;
        since = Time.Elapsed;
        acted = false;
    }

    private float Waited => Time.Elapsed - since;

    protected override void Update()
    {
        switch (step)
        {
            case Step.Pond: Pond(); break;
            case Step.Offer: Offer(); break;
            case Step.Garage: Garage(); break;
            case Step.Upgrades: Upgrades(); break;
            case Step.Armour: Armour(); break;
            case Step.Sport: Sport(); break;
            case Step.Bought: Bought(); break;
            case Step.Walk: Walk(); break;
            case Step.Buoy: AtTheBuoy(); break;
        }
    }

    private void Pond()
    {
        PlacePlayer(WalkFrom);
        if (Engine.PositionToVoxelInfo(new Vector3(8, 7, 12)) is not { } ground || ground.GetVoxel() == 0) return;
        DigPond();
        Next(Step.Offer);
    }

    // The player's own press of the HUD's garage button, once it shows.
    private void Offer()
    {
        if (Waited < Look) return;
        foreach (var module in GameObject.FindObjectsByType<States.JetskiGarageButtonModule>())
        {
            if (module.garageButton is not { GameObject.ActiveInHierarchy: true } garage) continue;
            // The button is pictured on the HUD before it is pressed.
            if (!DemoCheckpoints.Reached.Contains("garage offered by the water"))
            {
                DemoCheckpoints.Reach("garage offered by the water");
                since = Time.Elapsed;
                return;
            }
            if (Waited < Look) return;
            garage.OnClick.Invoke();
            Next(Step.Garage);
            return;
        }
    }

    // A look at the jet ski beside the player, then its upgrades.
    private void Garage()
    {
        if (Machine?.currentState is not WorldspaceGarageState { garageVehicle: not null } garage) return;
        if (!acted)
        {
            acted = true;
            since = Time.Elapsed;
            DemoCheckpoints.Reach("vehicle shown");
        }
        if (Waited < Look) return;
        DemoPicture.Take();
        garage.connector?.upgradeButton?.OnClick.Invoke();
        Next(Step.Upgrades);
    }

    // A level of armour, seen bought, then back to the garage.
    private void Upgrades()
    {
        if (Machine?.currentState is not TrafficRacer.WorldspaceUpgradesState { connector: { } view }) return;
        DemoCheckpoints.Reach("upgrades shown");
        if (Waited < Look) return;
        if (!acted)
        {
            acted = true;
            // The level's coins, saved up by the player.
            var price = Manager.GetIfPresent<ModelManager>()?.GetModule<PricingModule>()?.GetPrice(0, Cars.Upgrades.DURABILITY, 1) ?? 0;
            Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(price);
            view.upgradeGroups.Find(g => g.upgrade == Cars.Upgrades.DURABILITY)?.buttons[0].OnClick.Invoke();
            DemoPicture.Take();
            return;
        }
        if (Waited < 2 * Look) return;
        view.returnButton?.OnClick.Invoke();
        Next(Step.Armour);
    }

    private void Armour()
    {
        if (Machine?.currentState is not WorldspaceGarageState garage) return;
        DemoCheckpoints.Reach("armour shown");
        if (acted) return;
        acted = true;
        DemoPicture.Take();
        // The sport jet ski, for coins the player has saved.
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(SportPurse);
        garage.connector?.uiItemsSpawnPoint?.GetComponentsInChildren<WorldspaceGarageVehicleItem>().LastOrDefault()?.mainButton?.OnClick.Invoke();
        Next(Step.Sport);
    }

    // Its price on the buy button, then the purchase, confirmed in the popup.
    private void Sport()
    {
        if (Waited < Look) return;
        if (!acted && Machine?.currentState is WorldspaceGarageState garage)
        {
            acted = true;
            DemoCheckpoints.Reach("sport jet ski for sale");
            DemoPicture.Take();
            garage.connector?.buyButton?.OnClick.Invoke();
            return;
        }
        if (Machine?.currentState is not States.UniversalPopupState || GameObject.FindFirstObjectByType<States.DefaultUniversalPopup>()?.GetActionButton("BuyButton") is not { } buy) return;
        buy.OnClick.Invoke();
        Next(Step.Bought);
    }

    // Bought: ride and upgrades are offered; then out of the garage by its way out.
    private void Bought()
    {
        if (Machine?.currentState is not WorldspaceGarageState { connector: { } view }) return;
        if (!acted)
        {
            acted = true;
            since = Time.Elapsed;
            DemoCheckpoints.Reach("sport jet ski bought");
        }
        if (Waited < Look) return;
        DemoPicture.Take();
        view.exitButton?.OnClick.Invoke();
        Next(Step.Walk);
    }

    // Along the bank, onto the race buoy at the water's edge.
    private void Walk()
    {
        if (Machine?.currentState is WorldspaceGarageState)
        {
            Next(Step.Buoy);
            return;
        }
        if (Machine?.currentState is not States.GameplayState) return;
        if (buoy == null)
        {
            buoy = Instantiate(Scenes.RaceContent.JetskiRaceBuoy(), BuoyAt, Quaternion.Identity);
            since = Time.Elapsed;
        }
        PlacePlayer(Vector3.Lerp(WalkFrom with { Y = Bank }, WalkTo, MathF.Min(1, Waited / WalkSeconds)), Quaternion.Euler(0, 90, 0));
    }

    // The run ends a moment after its last checkpoint, so the picture comes first.
    private void AtTheBuoy()
    {
        if (Machine?.currentState is not WorldspaceGarageState { garageVehicle: not null, FromMarker: true }) return;
        if (!acted)
        {
            acted = true;
            since = Time.Elapsed;
        }
        if (Waited < 1.5f * Look) return;
        DemoPicture.Take();
        DemoCheckpoints.Reach("garage opened at the buoy");
        Next(Step.Done);
    }

    private static void DigPond()
    {
        for (var x = 0; x < 20; x++)
        for (var z = 9; z < 26; z++)
        for (var y = 5; y <= 7; y++)
            if (Engine.PositionToVoxelInfo(new Vector3(x, y, z)) is { } cell) cell.SetVoxel(Engine.usefulIDs.waterBlockID, updateMesh: true, 0);
    }

    private static void PlacePlayer(Vector3 at, Quaternion? facing = null)
    {
        var player = PlayerMovement.instance;
        if (player == null) return;
        player.Transform.Position = at;
        player.Transform.Rotation = facing ?? Quaternion.Identity;
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(25, 0, 0);
    }
}
