namespace App.Demos;

/// <summary>The garage at the water's edge (--demo jetski): a pond before the player, the HUD's garage button, and the
/// catalogue's first vehicle standing beside the player with the garage's list.</summary>
public sealed class JetskiGarageDemo : IDemo
{
    public const string SceneName = "JetskiGarageDemo";

    public string Name => "jetski";

    public string Description => "The garage at the water's edge: a pond, the HUD's garage button, and the catalogue's car beside the player under the garage's camera.";

    public int SmokeTestFrames => 240;

    public IReadOnlyList<int> ScreenshotFrames => [60];

    public IReadOnlyList<string> Checkpoints => ["garage offered by the water", "vehicle shown"];

    public string? DataFolder => "demo-jetski";

    public void Build() => DemoGameplayScene.Load(SceneName, GarageDemo.AddManagers, GarageDemo.AddStates, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<JetskiGarageDemoDriver>();
    }, flatWorld: true);
}
