namespace App.Demos;

/// <summary>The customization page (--demo customization): the pause menu opens on it, the player stands in the
/// preview beside the head, body and legs lists, and a body is put on from the list.</summary>
public sealed class CustomizationDemo : IDemo
{
    public const string SceneName = "CustomizationDemo";

    public string Name => "customization";

    public string Description => "The pause menu's customization page with the player previewed beside the clothes lists.";

    public int SmokeTestFrames => 160;

    public IReadOnlyList<string> Checkpoints => ["player previewed with its head", "body put on"];

    public string? DataFolder => "demo-customization";

    public void Build() => AppearanceDemoScene.Load<CustomizationDemoDriver>(SceneName);
}
