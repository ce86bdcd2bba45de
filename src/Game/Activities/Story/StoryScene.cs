using Common.Funnels;
using Common.Managers;
using Common.Utils;
using Gameplay;

namespace StorySystem;

/// The root of a story template: the scene ends once every one of its actions is done.
public class StoryScene : Behaviour
{
    public List<StoryAction> actions = [];
    public FunnelEvent? activeFunnelEvent;

    private bool ended;

    /// Subscribed after the actions have looked at their requirements on enabling, so one look follows: actions
    /// already done must still end the scene.
    public void Active()
    {
        activeFunnelEvent?.Raise();
        foreach (var action in actions)
        {
            action.onDone -= CheckAllDone;
            action.onDone += CheckAllDone;
        }
        TimeScaleHelper.value = 1f;
        CheckAllDone();
    }

    /// Starts every picture loader of the template, switched-off ones too.
    public void LoadSprites()
    {
        foreach (var loader in GameObject.GetComponentsInChildren<SpriteLoader>(true)) loader.StartLoading();
    }

    public void UnloadSprites()
    {
        foreach (var renderer in GameObject.GetComponentsInChildren<Platform.Rendering.SpriteRenderer>(true)) renderer.Sprite = null;
    }

    /// One end per scene, however many requirements come true in its last frame.
    public void CheckAllDone()
    {
        if (ended || !actions.All(a => a.done)) return;
        ended = true;
        Manager.GetIfPresent<StoryManager>()?.SceneDone(GameObject);
    }
}
