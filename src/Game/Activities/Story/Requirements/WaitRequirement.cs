namespace StorySystem;

/// Done a while of real time after it is first asked: an action's all-of test asks it only once everything
/// before it in its list is done, so the wait starts then.
public class WaitRequirement : ActionRequirement
{
    public float waitMiliseconds = 1000f;
    public bool waiting;

    public override bool isDone
    {
        get
        {
            if (!waiting) StartWait();
            return _isDone;
        }
        set => base.isDone = value;
    }

    public void StartWait()
    {
        waiting = true;
        Invoke(() => isDone = true, waitMiliseconds / 1000f, realtime: true);
    }
}
