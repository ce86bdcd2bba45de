using Scenes;

namespace App.Demos;

/// <summary>The motorbike on the highway (--demo motorbike): the car racer's garage paged on to the motorbike, a run on
/// it, a ramp in its lane that boosts it and throws it up, and the landing back on the road.</summary>
public sealed class MotorbikeDemo : IDemo
{
    public const string SceneName = "MotorbikeDemo";

    public string Name => "motorbike";

    public string Description => "The car racer's motorbike: picked in the garage, ridden up a ramp on the highway, boosted off its lip into the air and landed on the road.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<string> Checkpoints => ["motorbike in the garage", "ramp ahead", "bike in the air", "bike landed"];

    // The motorbike is bought for the run and stays bought in the preferences.
    public string? DataFolder => "demo-motorbike";

    public void Build()
    {
        MainScene.Register();
        SceneManager.Register(SceneName, _ =>
        {
            TrafficDemo.RacerManagers(lagoonFirst: false);
            new GameObject("MotorbikeDemoDriver").AddComponent<MotorbikeDemoDriver>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
        SceneManager.LoadSceneAsync(CarRacerScene.NAME, LoadSceneMode.Additive);
    }
}
