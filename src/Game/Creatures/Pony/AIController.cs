namespace Gameplay;

/// A creature moved by its own small controller, driven by an authored behaviour that switches states by name.
public class AIController : Mob
{
    public TriggerIndicator? groundIndicatorSetter;
    public string currentStateName = "";
    public bool AIenabled;

    private bool doOnce;

    /// True once after a state switch, so the new state's first step sets itself up.
    public bool DoOnce
    {
        get
        {
            var once = doOnce;
            doOnce = false;
            return once;
        }
        set => doOnce = value;
    }

    protected override void Start()
    {
        base.Start();
        groundIndicator = groundIndicatorSetter;
    }

    public void ToggleAI(bool value)
    {
        AIenabled = value;
        if (navigator == null) return;
        if (!value) navigator.ForceEndMovement();
        navigator.Enabled = value;
    }

    public void SwitchState(string newState)
    {
        currentStateName = newState;
        doOnce = true;
    }
}
