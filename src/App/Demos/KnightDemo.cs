namespace App.Demos;

/// <summary>The knight's onboarding (--demo knight): the game stops before a straw dummy, one hit fells it and drops
/// the shards, the pause menu opens on the knight's stats tab, the sword's upgrade is bought, and the tab's stats
/// are pointed out, on a flat field that is there at once.</summary>
public sealed class KnightDemo : IDemo
{
    public string Name => "knight";

    public string Description => "The knight's onboarding: a straw dummy felled for its shards and the sword's upgrade bought in the pause menu's stats tab.";

    // The welcome, the attack, the praise, the pause button, the panel, the row and the buy button each wait for a tap.
    public int SmokeTestFrames => 720;

    public IReadOnlyList<string> Checkpoints => ["lesson started", "dummy felled", "stats tab opened", "upgrade bought"];

    public string? DataFolder => "demo-knight";

    public void Build() => OnboardingDemoScene.Load("KnightDemo", Scenes.SurvivalContent.KNIGHT_TUTORIAL, null, [1, 2, 4, 5, 6, 7, 8], stopAt: 9, flatWorld: true);
}
