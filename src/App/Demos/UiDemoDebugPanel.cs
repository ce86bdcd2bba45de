/*
 * Update smooths the frame time, while OnGui redraws the window from the fields, stores the edited
 * values back in them and sets the global time scale.
 */
using Platform.UI;

namespace App.Demos;

/// <summary>An immediate-mode window over the demo: frame rate, a toggle, a slider and a text field.</summary>
internal sealed class UiDemoDebugPanel : Behaviour, IGuiHandler
{
    private Rect window = new(70, 770, 300, 200);
    private bool paused;
    private float timeScale = 1f;
    private string note = "";
    private float smoothedDelta = 1f / 60f;

    /// <summary>
    /// Moves a tenth of the way to the newest frame: from 1/60 s, one 0.1 s frame gives 0.025 s,
    /// shown as 40 fps. Unscaled time keeps it right while paused.
    /// </summary>
    protected override void Update() => smoothedDelta += (Time.UnscaledDeltaTime - smoothedDelta) * 0.1f;

    public void OnGui() => window = Gui.Window(1, window, DrawWindow, "Debug");

    private void DrawWindow(int id)
    {
        GuiLayout.Label($"{1f / MathF.Max(smoothedDelta, 1e-4f):0} fps");
        paused = GuiLayout.Toggle(paused, "Pause");
        GuiLayout.BeginHorizontal();
        GuiLayout.Label("Speed", GuiLayout.Width(70));
        timeScale = GuiLayout.HorizontalSlider(timeScale, 0, 2);
        GuiLayout.EndHorizontal();
        note = GuiLayout.TextField(note, 24);
        if (GuiLayout.Button("Reset")) { paused = false; timeScale = 1f; note = ""; }
        // Follows the Reset check, so a reset counts in the same pass.
        Time.TimeScale = paused ? 0f : timeScale;
        Gui.DragWindow(new Rect(0, 0, window.Width, 22));
    }
}
