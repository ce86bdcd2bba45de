/*
 * Subscribes to another action's onDone at its start, then on the first report unsubscribes and
 * sets isDone, which raises its own onDone.
 */
namespace StorySystem;

/// Done once another story action is.
public class ActionDoneRequirement : ActionRequirement
{
    public StoryAction? storyAction;

    protected override void Start()
    {
        if (storyAction == null) return;
        storyAction.onDone -= StoryActionDone;
        storyAction.onDone += StoryActionDone;
    }

    public void StoryActionDone()
    {
        if (storyAction != null) storyAction.onDone -= StoryActionDone;
        isDone = true;
    }
}
