using Common.Managers;
using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The jet-ski race (--demo traffic): the race's own scene over the game's managers; the jet ski rolls in on
/// the lagoon, weaves between the boats by script, takes a nitro boost after its first close pass and is wrecked onto the
/// game-over screen; then the car racer's garage, a run on the highway and its game-over screen.</summary>
public sealed class TrafficDemo : IDemo
{
    public const string SceneName = "TrafficDemo";

    public string Name => "traffic";

    public string Description =>
        "The jet-ski race on the lagoon (the first run's lesson, roll-in, steering hints, weaving between boats, a boost with its bar, the wreck and its game-over screen), then the car racer: its garage paged through to the motorbike and back, a run on the highway through two-way traffic, the wreck and the coins counted up.";

    public int SmokeTestFrames => 1000;

    // Early, since the race runs on its own clock whatever the frame rate: the roll-in. The weaving is pictured when
    // the boost comes, as a fixed later frame may fall past the wreck on a slow machine.
    public IReadOnlyList<string> Checkpoints =>
        ["jet ski on the water", "lesson shown", "traffic on the water", "boosted", "jet ski wrecked", "game over shown", "car garage shown", "motorbike in the garage", "car on the road", "traffic on the highway", "car game over shown"];

    // The race runs on its own clock: the run ends once the game-over screen has shown.
    public void Build()
    {
        MainScene.Register();
        SceneManager.Register(SceneName, _ =>
        {
            RacerManagers(lagoonFirst: true);
            new GameObject("TrafficDemoDriver").AddComponent<TrafficDemoDriver>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
        SceneManager.LoadSceneAsync(TrafficScene.NAME, LoadSceneMode.Additive);
    }

    /// The managers both racers need, with their screens; the jet-ski race comes first, or nothing until a racer starts.
    public static void RacerManagers(bool lagoonFirst)
    {
        var root = new GameObject("Managers");
        DemoGameplayScene.Add<GameCallbacksManager>(root);
        DemoGameplayScene.Add<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
        DemoGameplayScene.Add<TranslationsManager>(root);
        DemoGameplayScene.Add<GameUI.CommonUIManager>(root);
        DemoGameplayScene.Add<MinigamesManager>(root);
        // The racers' vehicles are bought and owned in the catalogue.
        var catalogue = DemoGameplayScene.Add<ItemConfig>(root);
        TrafficContent.Catalogue(catalogue);
        CarRacerContent.Catalogue(catalogue);
        var machine = DemoGameplayScene.Add<StateMachineManager>(root);
        TrafficViews.AddStates(machine.GameObject);
        CarRacerViews.AddStates(machine.GameObject);
        if (lagoonFirst) machine.startingState = machine.GetComponentInChildren<TrafficRacer.GameplayState>(includeInactive: true);
        root.AddComponent<ManagersContainer>();
    }
}
