using Platform.Rendering;
using Platform.UI;

namespace ModernUI.States;

/// <summary>An icon whose sprite a list item sets.</summary>
public class IconPointer : Behaviour
{
    public Image icon = null!;

    public void Set(Sprite sprite) => icon.Sprite = sprite;
}
