/*
 * Lays out a floor with four tables, a navigation surface and two agents that cross the floor in
 * opposite directions. Build registers the scene and loads it additively; BuildScene then hands
 * each agent, its path line and its two end points to a NavigationDemoDriver, which does the
 * moving, the drawing and the box drop.
 */
using Platform.Navigation;

namespace App.Demos;

/// <summary>Navigation (--demo navigation): two agents walk between the tables of a floor, their paths drawn; a box drops
/// in the way of one, which turns onto a new path around it.</summary>
public sealed class NavigationDemo : IDemo
{
    public const string SceneName = "NavigationDemo";

    public string Name => "navigation";

    public string Description => "Two agents walk among tables on their drawn paths; one finds a new way round a box dropped in front of it.";

    public int SmokeTestFrames => 200;

    /// <summary>
    /// These must match, letter for letter, the names the driver passes to DemoCheckpoints.Reach.
    /// </summary>
    public IReadOnlyList<string> Checkpoints => ["agents walking", "box dropped", "new path around the box"];

    public void Build()
    {
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    private static void BuildScene(Scene scene)
    {
        DemoStage.Camera(new Vector3(0f, 12.5f, -10.5f), new Vector3(0f, 0f, -0.5f), new Color(0.2f, 0.24f, 0.3f));
        // Centred at -0.5 and 1 thick, the floor has its top at 0; the tables, centred at 0.4 and
        // 0.8 high, stand on it.
        DemoStage.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(18f, 1f, 12f), new Color(0.75f, 0.72f, 0.65f));
        foreach (var (x, z) in new[] { (-4f, 2f), (-1f, -2.5f), (3f, 1.5f), (5.5f, -3f) })
            DemoStage.Box("Table", new Vector3(x, 0.4f, z), new Vector3(1.8f, 0.8f, 1.8f), new Color(0.55f, 0.35f, 0.2f));
        new GameObject("Surface").AddComponent<NavigationSurface>();

        var driver = new GameObject("Navigation driver").AddComponent<NavigationDemoDriver>();
        // The driver drops its box before the agent added first, so blue has to stay ahead of red.
        // Its ends lie about 17 units apart, well over the 8 that must remain when the box falls.
        driver.Add(Agent("Blue agent", new Color(0.25f, 0.45f, 0.95f)), DemoStage.Line("Blue path", new Color(0.4f, 0.7f, 1f)),
            new Vector3(-7.5f, 0f, -4.5f), new Vector3(7.5f, 0f, 4f));
        driver.Add(Agent("Red agent", new Color(0.9f, 0.3f, 0.25f)), DemoStage.Line("Red path", new Color(1f, 0.55f, 0.4f)),
            new Vector3(7.5f, 0f, -1f), new Vector3(-7.5f, 0f, 4.5f));
    }

    private static NavigationAgent Agent(string name, Color color)
    {
        // The position does not matter here, since the driver's Add warps the agent to its first
        // end.
        var body = DemoStage.Box(name, Vector3.Zero, new Vector3(0.8f, 1.7f, 0.8f), color, solid: false);
        var agent = body.AddComponent<NavigationAgent>();
        // Half the body's height of 1.7, so the box stands on the floor instead of being sunk to
        // its middle.
        agent.BaseOffset = 0.85f;
        return agent;
    }
}
