namespace StorySystem;

/// Done when any authored event calls it.
public class InvokeMeRequirement : ActionRequirement
{
    public void SetDone() => isDone = true;
}
