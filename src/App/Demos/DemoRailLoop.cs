using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>A 14 by 9 rail loop laid on the ground east of the player, an engine with two wagons coupled behind it on
/// its south side; with a spur, a track runs on north from the north side, and their joint becomes a switch.</summary>
public sealed record DemoRailLoop(TrainMountable Engine, WagonMountable[] Wagons, Vector3 Corner)
{
    private const ushort Rail = 470;

    /// <summary>Lays the loop once the ground under it has its collider; null until then.</summary>
    public static DemoRailLoop? TryToLay(Vector3 around, bool spur)
    {
        if (!Physics.Raycast(new Vector3(around.X, 60, around.Z + 6), -Vector3.UnitY, out var ground, 80, 1 << Tessaly.Engine.TerrainLayer)) return null;
        var y = MathF.Round(ground.Point.Y + 0.5f);
        var x0 = MathF.Round(around.X) - 4;
        var z0 = MathF.Round(around.Z) + 4;
        var cells = new List<Vector3>();
        for (var x = 0; x <= 13; x++) cells.Add(new Vector3(x0 + x, y, z0));
        for (var z = 1; z <= 8; z++) cells.Add(new Vector3(x0 + 13, y, z0 + z));
        for (var x = 12; x >= 0; x--) cells.Add(new Vector3(x0 + x, y, z0 + 8));
        for (var z = 7; z >= 1; z--) cells.Add(new Vector3(x0, y, z0 + z));
        if (spur)
            for (var z = 9; z <= 12; z++) cells.Add(new Vector3(x0 + 6, y, z0 + z));
        foreach (var cell in cells)
            if (Tessaly.Engine.PositionToVoxelInfo(cell) is { } info) Voxel.PlaceBlock(info, Rail);
        var engine = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(x0 + 5, y, z0));
        WagonMountable[] wagons = [Car<WagonMountable>(TrainTemplates.Wagon, new Vector3(x0 + 3.55f, y, z0)), Car<WagonMountable>(TrainTemplates.Wagon, new Vector3(x0 + 2.2f, y, z0))];
        return new DemoRailLoop(engine, wagons, new Vector3(x0, y, z0));
    }

    /// <summary>The slider writes the throttle, so a demo pushes the slider as a player would.</summary>
    public static void PushLever(float value)
    {
        if (GameObject.FindFirstObjectByType<States.TrainInputGameplayModule>() is { inputSlider: { } lever } && lever.Value != value) lever.Value = value;
    }

    private static T Car<T>(string template, Vector3 at) where T : TrainMountable
    {
        var car = EngineObject.Instantiate(Resources.Load<GameObject>(template)!, at, Quaternion.Identity);
        car.Transform.Rotate(Vector3.UnitY, 90f, Space.World);
        var mountable = car.GetComponent<T>()!;
        mountable.vehicleInitRotation = car.Transform.Rotation;
        return mountable;
    }
}
