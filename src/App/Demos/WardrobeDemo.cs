namespace App.Demos;

/// <summary>The wardrobe (--demo wardrobe): 500 coins at level 3, the wardrobe opened over play, a hat and hair
/// tried on and a necklace bought.</summary>
public sealed class WardrobeDemo : IDemo
{
    public const string SceneName = "WardrobeDemo";

    public string Name => "wardrobe";

    public string Description => "The wardrobe with 500 coins at level 3: a hat and hair tried on and a necklace bought.";

    public int SmokeTestFrames => 200;

    public string? DataFolder => "demo-wardrobe";

    public void Build() => AppearanceDemoScene.Load<WardrobeDemoDriver>(SceneName);
}
