namespace StorySystem;

/// A step of a story scene: its objects show while its activation requirements hold, and it is done once its
/// done requirements hold.
public class StoryAction : Behaviour
{
    public List<EngineObject> toActiveObjects = [];
    public List<ActionRequirement> activateRequirements = [];
    public List<ActionRequirement> doneRequirements = [];
    public bool _done;
    public Action? onDone;

    public bool done
    {
        get => _done;
        set
        {
            _done = value;
            if (value) onDone?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        foreach (var requirement in doneRequirements) requirement.onDone += CalcDone;
        foreach (var requirement in activateRequirements) requirement.onDone += TryActive;
        TryActive();
    }

    protected override void OnDisable()
    {
        foreach (var requirement in doneRequirements) requirement.onDone -= CalcDone;
        foreach (var requirement in activateRequirements) requirement.onDone -= TryActive;
    }

    public void TryActive()
    {
        var state = activateRequirements.All(r => r.isDone);
        SetEnableState(state);
        if (state) CalcDone();
    }

    public void CalcDone()
    {
        _done = doneRequirements.All(r => r.isDone);
        if (_done) onDone?.Invoke();
    }

    public virtual void SetEnableState(bool state)
    {
        foreach (var target in toActiveObjects) ActiveObject(target, state);
    }

    /// Scene objects are switched on or off, the game's own components enabled or disabled; engine parts are left alone.
    public static void ActiveObject(EngineObject target, bool state)
    {
        switch (target)
        {
            case GameObject obj:
                obj.SetActive(state);
                break;
            case Behaviour behaviour when IsGameComponent(behaviour):
                behaviour.Enabled = state;
                break;
        }
    }

    private static bool IsGameComponent(Behaviour behaviour) => behaviour.GetType().Assembly == typeof(StoryAction).Assembly;
}
