namespace StorySystem;

/// Done when an animation event reaches it.
public class AnimationRequirement : ActionRequirement
{
    public void SetDone() => isDone = true;
}
