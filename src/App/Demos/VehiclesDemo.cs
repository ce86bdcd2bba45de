namespace App.Demos;

/// <summary>Road cars on a flat world (--demo vehicles): a row parked, and the player driving one in a wide curve.</summary>
public sealed class VehiclesDemo : IDemo
{
    public const string SceneName = "VehiclesDemo";

    public const ushort CarBlock = 560;

    public string Name => "vehicles";

    public string Description => "Cars, hover vehicles, aircraft, a tank, a cannon, boats and a surfboard parked; traffic on a road and one car driven round (E enters, WASD steers).";

    public int SmokeTestFrames => 300;

    public IReadOnlyList<string> Checkpoints => ["car entered", "car driven round"];

    public void Build() => DrivingDemoScene.Load(SceneName, (movement, controls) => controls.AddComponent<VehiclesDemoDriver>().player = movement, CarBlock);
}
