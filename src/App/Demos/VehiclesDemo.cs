namespace App.Demos;

/// <summary>Road cars on a flat world (--demo vehicles): a row parked, and the player driving one in a wide curve.</summary>
public sealed class VehiclesDemo : IDemo
{
    public const string SceneName = "VehiclesDemo";

    public const ushort CarBlock = 560;

    public string Name => "vehicles";

    public string Description => "Cars, hover vehicles, aircraft, a tank, a cannon, boats and a surfboard parked; traffic on a road, one car driven round, then the surfboard ridden along the pond (E enters, WASD steers).";

    public int SmokeTestFrames => 140;

    public IReadOnlyList<string> Checkpoints => [VehiclesDemoDriver.PARKED, "car entered", "car driven round", VehiclesDemoDriver.SURFING];

    public void Build() => DrivingDemoScene.Load(SceneName, (movement, controls) => controls.AddComponent<VehiclesDemoDriver>().player = movement, CarBlock);
}
