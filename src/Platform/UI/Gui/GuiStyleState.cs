namespace Platform.UI;

/// <summary>The colours of a panel style in one state (normal, hovered, pressed, focused).</summary>
public sealed class GuiStyleState
{
    public Color TextColor { get; set; } = Color.White;
    public Color Background { get; set; } = Color.Clear;

    public GuiStyleState Copy() => new() { TextColor = TextColor, Background = Background };
}
