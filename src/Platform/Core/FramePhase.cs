namespace Platform.Core;

/// <summary>The points of the frame where engine systems plug in, in frame order.</summary>
public enum FramePhase
{
    /// <summary>Reads the devices and queues this frame's input events (see <see cref="EngineLoop.AddInputEvents"/>).</summary>
    InputPoll,
    /// <summary>The interface event pump: once per input event, then once more (see <see cref="EngineLoop.CurrentInputEvent"/>).</summary>
    EventPump,
    /// <summary>After the behaviours' fixed updates in each fixed step (physics).</summary>
    FixedStep,
    /// <summary>After the starts, before the behaviours' updates.</summary>
    BeforeUpdate,
    /// <summary>After the updates and routines, before the late updates (animation).</summary>
    AfterUpdate,
    /// <summary>After the late updates and end-of-frame routines, before drawing.</summary>
    AfterLateUpdate,
    /// <summary>Drawing the frame.</summary>
    Render,
    /// <summary>After drawing, before the deferred destroys.</summary>
    EndOfFrame,
}
