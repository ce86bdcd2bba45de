using Tessaly;

namespace App.Demos;

/// <summary>Digs a pond in front of the player and, once the HUD offers the garage, presses its button; then opens the
/// shown jet ski's upgrades, buys a level of armour and goes back to the garage, on the game clock.</summary>
public sealed class JetskiGarageDemoDriver : Behaviour
{
    private int frame;
    private int pondAt = -1;
    private bool pressed;
    private float shownAt = float.NaN;
    private float upgradesAt = float.NaN;
    private bool bought;
    private const float Look = 1;

    protected override void Update()
    {
        frame++;
        if (pondAt < 0)
        {
            PlacePlayer();
            if (frame < 10 || Engine.PositionToVoxelInfo(new Vector3(8, 7, 12)) is not { } ground || ground.GetVoxel() == 0) return;
            DigPond();
            pondAt = frame;
            return;
        }
        var machine = Common.Managers.Manager.Get<Common.Managers.StateMachineManager>();
        if (machine?.currentState is Minigames.Racing.WorldspaceGarageState { garageVehicle: not null } shown)
        {
            DemoCheckpoints.Reach("vehicle shown");
            Garage(shown);
        }
        if (machine?.currentState is TrafficRacer.WorldspaceUpgradesState upgrades) Upgrades(upgrades);
        if (pressed || frame < pondAt + 60) return;
        // The player's own press of the HUD's garage button.
        foreach (var module in GameObject.FindObjectsByType<States.JetskiGarageButtonModule>())
        {
            if (module.garageButton is not { GameObject.ActiveInHierarchy: true } garage) continue;
            DemoCheckpoints.Reach("garage offered by the water");
            garage.OnClick.Invoke();
            pressed = true;
        }
    }

    // A look at the jet ski, then its upgrades; back from them, the armour bar has grown.
    private void Garage(Minigames.Racing.WorldspaceGarageState garage)
    {
        if (float.IsNaN(shownAt)) shownAt = Time.Elapsed;
        if (bought)
        {
            if (DemoCheckpoints.Reached.Contains("armour shown")) return;
            DemoCheckpoints.Reach("armour shown");
            DemoPicture.Take();
            return;
        }
        if (!float.IsNaN(upgradesAt) || Time.Elapsed - shownAt < Look) return;
        DemoPicture.Take();
        garage.connector?.upgradeButton?.OnClick.Invoke();
    }

    private void Upgrades(TrafficRacer.WorldspaceUpgradesState upgrades)
    {
        if (float.IsNaN(upgradesAt))
        {
            upgradesAt = Time.Elapsed;
            DemoCheckpoints.Reach("upgrades shown");
        }
        if (Time.Elapsed - upgradesAt < Look || upgrades.connector is not { } view) return;
        if (!bought)
        {
            bought = true;
            view.upgradeGroups.Find(g => g.upgrade == Cars.Upgrades.DURABILITY)?.buttons[0].OnClick.Invoke();
            DemoPicture.Take();
            return;
        }
        if (Time.Elapsed - upgradesAt > 2 * Look) view.returnButton?.OnClick.Invoke();
    }

    private static void DigPond()
    {
        for (var x = 0; x < 20; x++)
        for (var z = 9; z < 26; z++)
        for (var y = 5; y <= 7; y++)
            if (Engine.PositionToVoxelInfo(new Vector3(x, y, z)) is { } cell) cell.SetVoxel(Engine.usefulIDs.waterBlockID, updateMesh: true, 0);
    }

    private static void PlacePlayer()
    {
        var player = PlayerMovement.instance;
        if (player == null) return;
        player.Transform.Position = new Vector3(8, 9, 8);
        player.Transform.Rotation = Quaternion.Identity;
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(25, 0, 0);
    }
}
