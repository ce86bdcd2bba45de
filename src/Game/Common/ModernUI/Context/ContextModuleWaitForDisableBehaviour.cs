using Platform.Diagnostics;

namespace ModernUI.States;

/// <summary>
/// Keeps a context module visible for a grace time after its reason to show ended, so a button does not flicker
/// away when the aim leaves its object for a moment. Counts real time, so a paused game does not freeze it.
/// </summary>
public class ContextModuleWaitForDisableBehaviour(Action<bool> setActive, Func<bool> shouldForceDisable)
{
    private const float DefaultGraceTime = 3f;

    public bool debug;
    public float timer;
    private readonly Action<bool> setActive = setActive;
    private readonly Func<bool> shouldForceDisable = shouldForceDisable;

    public bool waitingToDisable { get; private set; }

    public void Enable()
    {
        setActive(true);
        waitingToDisable = false;
    }

    public void Disable()
    {
        if (shouldForceDisable())
        {
            setActive(false);
            return;
        }
        if (waitingToDisable) return;
        waitingToDisable = true;
        timer = ContextModulesSystem.isInstance ? ContextModulesSystem.get!.disableContextAfterTime : DefaultGraceTime;
    }

    public void ForceDisable()
    {
        setActive(false);
        waitingToDisable = false;
    }

    public void Set(bool enable)
    {
        if (enable) Enable();
        else Disable();
    }

    public void Update()
    {
        if (debug) Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}", waitingToDisable, timer));
        if (!waitingToDisable) return;
        timer -= Time.UnscaledDeltaTime;
        if (timer > 0f) return;
        setActive(false);
        waitingToDisable = false;
    }

    public bool IsActive() => !waitingToDisable || timer > 0f;
}
