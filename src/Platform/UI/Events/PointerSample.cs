namespace Platform.UI;

/// <summary>One pointer as the input module sees it in one frame.</summary>
/// <param name="Pressed">Went down this frame.</param>
/// <param name="Released">Went up this frame.</param>
/// <param name="IsTouch">A finger: it exists only while down, so it enters on press and leaves on release.</param>
/// <param name="Canceled">The system took the finger away (a call, a gesture): it goes up without clicking.</param>
public readonly record struct PointerSample(int Id, Vector2 Position, bool Pressed, bool Released, bool IsTouch, Vector2 Scroll = default,
    PointerButton Button = PointerButton.Left, bool Canceled = false);
