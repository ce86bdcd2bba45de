using System.Globalization;
using Platform.UI;

namespace Gameplay;

/// The whole frames per second as a dark blue line across the top of the screen, a fiftieth of its height tall.
public class FrameRateDisplay : Behaviour, IGuiHandler
{
    public static readonly Color TextColor = new(0f, 0f, 0.5f, 1f);

    public float deltaTime;
    private GuiStyle? style;

    protected override void Update() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;

    public string Label => string.Format(CultureInfo.InvariantCulture, "{0:0.} fps", 1f / deltaTime);

    /// The line's place for a screen of that size, from its top left.
    public static Rect Area(int width, int height) => new(0, 0, width, height / 50);

    public void OnGui()
    {
        var area = Area(Screen.Width, Screen.Height);
        style ??= new GuiStyle(Gui.Skin.Label) { Alignment = TextAnchor.UpperLeft };
        style.FontSize = (int)area.Height;
        style.Normal.TextColor = TextColor;
        Gui.Label(area, Label, style);
    }
}
