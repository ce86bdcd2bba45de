using Platform.Core;

namespace Platform.UI;

/// <summary>Plugs the interface into the frame: panels on every event pump, pointer routing before the updates, drawing
/// over the 3D view in a window; clears the interface's state when a host stops.</summary>
public static class UiSystem
{
    private static readonly List<IDisposable> hooks = new();

    // After the cameras have drawn the 3D view, before the window shows the frame.
    private const int DrawOrder = 2_000;

    static UiSystem() => EngineLoop.ShuttingDown += Shutdown;

    public static bool Installed => hooks.Count > 0;

    /// <summary>Adds the interface's systems to the running host, once; canvases and event systems call it when enabled.</summary>
    public static void EnsureInstalled()
    {
        if (hooks.Count > 0) return;
        // Headless runs measure with fixed advances so layouts do not depend on the fonts of the machine.
        if (!Application.IsHeadless && TextMetrics.Current is HeadlessTextMetrics) TextMetrics.Current = new FontTextMetrics();
        hooks.Add(EngineLoop.Add(FramePhase.EventPump, GuiSystem.BeginPump, int.MinValue));
        hooks.Add(EngineLoop.Add(FramePhase.EventPump, GuiSystem.RunPanels));
        hooks.Add(EngineLoop.Add(FramePhase.EventPump, GuiSystem.EndPump, int.MaxValue));
        hooks.Add(EngineLoop.Add(FramePhase.BeforeUpdate, () => EventSystem.Current?.Process(), int.MinValue));
        if (!Application.IsHeadless) hooks.Add(EngineLoop.Add(FramePhase.Render, UiScreenDrawing.Draw, DrawOrder));
    }

    private static void Shutdown()
    {
        // The loop drops its systems itself; only forget them here.
        hooks.Clear();
        // Objects left behind by a host that did not tear everything down must not leak into the next one.
        Canvas.ResetAll();
        BaseRaycaster.ResetAll();
        EventSystem.ResetAll();
        TextInput.Reset();
        GuiSystem.Reset();
        TextMetrics.Current = new HeadlessTextMetrics();
    }
}
