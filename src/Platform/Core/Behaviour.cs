using System.Collections;

namespace Platform.Core;

/// <summary>Base of every script: an enabled flag, the lifecycle calls, routines and delayed invokes.</summary>
public abstract class Behaviour : Component
{
    bool enabled = true;
    internal bool awoken;
    internal bool enabledActive;
    internal bool started;
    internal bool startQueued;
    internal int updateSlot = -1;
    internal int lateUpdateSlot = -1;
    internal int fixedUpdateSlot = -1;
    internal List<Routine>? routines;
    internal readonly BehaviourHooks hooks;

    protected Behaviour() => hooks = BehaviourHooks.For(GetType());

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (destroyed) return;
            if (value) Lifecycle.OnEnabledSet(this);
            else Lifecycle.OnDisabledSet(this);
        }
    }

    /// <summary>True while the behaviour is enabled on an active object in a running scene.</summary>
    public bool IsActiveAndEnabled => enabledActive;

    internal void CopyEnabledFlag(Behaviour source) => enabled = source.enabled;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }
    /// <summary>A renderer on this object was seen by a camera for the first time since it was last unseen.</summary>
    protected virtual void OnBecameVisible() { }
    /// <summary>No camera saw a renderer on this object any more in the last frame, or it was switched off.</summary>
    protected virtual void OnBecameInvisible() { }

    // The frame loop reaches the protected calls through these.
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallOnApplicationFocus(bool focused) => OnApplicationFocus(focused);
    internal void CallOnApplicationQuit() => OnApplicationQuit();
    internal void CallOnBecameVisible() => OnBecameVisible();
    internal void CallOnBecameInvisible() => OnBecameInvisible();

    /// <summary>Runs the routine to its first wait now and resumes it each frame after; it ends with this object's deactivation or destruction.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new Routine(this, routine);
        if (destroyed || !GameObject.running)
        {
            Platform.Diagnostics.Log.Warning($"Routine not started on {Name}: the object is inactive or destroyed.");
            handle.Finish();
            return handle;
        }
        (routines ??= new List<Routine>()).Add(handle);
        handle.Advance();
        return handle;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null || !ReferenceEquals(routine.Owner, this)) return;
        routine.Finish();
    }

    /// <summary>Stops this behaviour's routines; delayed invokes stay pending (see <see cref="CancelInvoke"/>).</summary>
    public void StopAllRoutines() => Stop(invokes: false);

    /// <summary>Calls the action after a delay in scaled seconds, or real seconds when asked; stopping the returned routine cancels it.</summary>
    public Routine Invoke(Action action, float seconds, bool realtime = false)
    {
        var routine = StartRoutine(InvokeLater(action, seconds, realtime));
        routine.IsInvoke = true;
        return routine;
    }

    /// <summary>Cancels every delayed invoke pending on this behaviour; its other routines go on.</summary>
    public void CancelInvoke() => Stop(invokes: true);

    /// <summary>True while a delayed invoke is pending on this behaviour.</summary>
    public bool IsInvoking
    {
        get
        {
            if (routines is null) return false;
            foreach (var r in routines)
                if (r.IsInvoke) return true;
            return false;
        }
    }

    void Stop(bool invokes)
    {
        if (routines is null) return;
        for (int i = routines.Count - 1; i >= 0; i--)
            if (i < routines.Count && routines[i].IsInvoke == invokes) routines[i].Finish();
    }

    // Deactivation and destruction end routines and invokes alike.
    internal void EndEveryRoutine()
    {
        if (routines is null) return;
        while (routines.Count > 0) routines[^1].Finish();
    }

    static IEnumerator InvokeLater(Action action, float seconds, bool realtime)
    {
        if (realtime) yield return new WaitForSecondsRealtime(seconds);
        else yield return new WaitForSeconds(seconds);
        action();
    }
}
