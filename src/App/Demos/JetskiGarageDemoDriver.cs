using Tessaly;

namespace App.Demos;

/// <summary>Digs a pond in front of the player and, once the HUD offers the garage, presses its button.</summary>
public sealed class JetskiGarageDemoDriver : Behaviour
{
    private int frame;
    private int pondAt = -1;
    private bool pressed;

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
        if (Common.Managers.Manager.Get<Common.Managers.StateMachineManager>()?.GetStateInstance<Minigames.Racing.WorldspaceGarageState>() is { garageVehicle: not null })
            DemoCheckpoints.Reach("vehicle shown");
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
