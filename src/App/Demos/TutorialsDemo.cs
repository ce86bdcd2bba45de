namespace App.Demos;

/// <summary>The onboarding as a new player meets it (--demo tutorials): the welcome over the darkened world, then
/// each tutorial of the chain as the one before it closes.</summary>
public sealed class TutorialsDemo : IDemo
{
    public string Name => "tutorials";

    public string Description => "The onboarding from its welcome.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<string> Checkpoints => [.. OnboardingTourDriver.Lessons.Select(l => l + " done"), OnboardingTourDriver.PutBlockShown];

    public string? DataFolder => "demo-tutorials";

    public void Build() => TutorialDemoScene.Load("TutorialsDemo", controls => controls.AddComponent<OnboardingTourDriver>());
}
