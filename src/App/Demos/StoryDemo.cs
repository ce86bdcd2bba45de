using Scenes;
using StorySystem;

namespace App.Demos;

/// <summary>The intro story of a first start on its own (--demo story): tap the sun, swipe the boat to the island and
/// hold the island while it grows a home, each place shown by a hand and touched by a scripted finger.</summary>
public sealed class StoryDemo : IDemo
{
    public string Name => "story";

    public string Description => "The first start's intro story: tap the sun, swipe the boat to the island, hold the island while it grows a home.";

    public int SmokeTestFrames => 600;

    public IReadOnlyList<string> Checkpoints => ["first gesture", "next gesture", "story done"];

    public void Build()
    {
        StoryContent.Register();
        SceneManager.LoadSceneAsync(Gameplay.SceneRunConfig.STORY_SCENE, LoadSceneMode.Additive).Completed += _ =>
        {
            var intro = EngineObject.Instantiate(Resources.Load<GameObject>(StoryContent.INTRO)!);
            SceneManager.GetSceneByName(Gameplay.SceneRunConfig.STORY_SCENE).Add(intro);
            intro.GetComponent<StoryScene>()!.Active();
            new GameObject("Story demo").AddComponent<StoryDemoDriver>();
        };
    }
}
