namespace App.Demos;

/// <summary>A plane and a helicopter on a flat world (--demo aircraft): the helicopter lifts off and flies ahead, then the
/// plane takes off. E enters and leaves, WASD steers, Shift holds thrust, Space and Ctrl climb and sink.</summary>
public sealed class AircraftDemo : IDemo
{
    public const string SceneName = "AircraftDemo";

    public string Name => "aircraft";

    public string Description => "A helicopter lifting off and flying ahead, then a plane taking off (Shift holds thrust, Space and Ctrl climb and sink).";

    public int SmokeTestFrames => 600;

    public IReadOnlyList<string> Checkpoints => [AircraftDemoDriver.HeliUp, AircraftDemoDriver.HeliHigh, AircraftDemoDriver.PlaneUp, AircraftDemoDriver.PlaneHigh];

    public void Build() => DrivingDemoScene.Load(SceneName, (movement, controls) => controls.AddComponent<AircraftDemoDriver>().player = movement);
}
