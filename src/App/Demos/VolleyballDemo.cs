using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>A volleyball match played from the world (--demo volleyball): the player walks into the court's sign, picks
/// the first court on the challenge list and plays from the ball store; the match is played through its stick and
/// jump button against the computer until one side has three points; back in the world the win popup shows the
/// prize, and its next-match button plays the next court.</summary>
public sealed class VolleyballDemo : IDemo
{
    public const string SceneName = "VolleyballDemo";

    public string Name => "volleyball";

    public string Description => "A volleyball match from the world: the court's sign, the challenge list, then the match against the computer played by the stick and the jump button (serves, hits over the net, points, a winner), the win popup back in the world, and its next match.";

    // Only a limit: the run ends a moment after its last checkpoint, which a busy machine reaches late.
    public int SmokeTestFrames => 6000;

    public IReadOnlyList<string> Checkpoints => VolleyballDemoDriver.Checkpoints;

    // The ladder's place and the coins won are kept in the player's saves.
    public string? DataFolder => "demo-volleyball";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        VolleyballScreensDemo.AddManagers(root);
        MinigamesContent.AddManager(type => DemoGameplayScene.Add(root, type));
        new GameObject("VolleyballDemoDriver").AddComponent<VolleyballDemoDriver>();
    }, machine =>
    {
        VolleyballScreensDemo.AddStates(machine);
        VolleyPopupViews.AddPopups(machine);
    }, (player, _) => DemoGameplayScene.SpawnGround(player), flatWorld: true, worldScene: true);
}
