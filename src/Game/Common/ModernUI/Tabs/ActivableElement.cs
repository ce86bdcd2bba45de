/*
 * Activate, Disable and Set all end in Apply, which switches the two object lists opposite ways,
 * passes the state on to the links and recolours the colour elements.
 */
using GameUI;

namespace ModernUI.States;

/// <summary>Shows one set of objects and colours when active and another when not; links follow along.</summary>
public class ActivableElement : Behaviour
{
    public class ColorElementInfo
    {
        public ColorController colorController = null!;
        public ColorRepeater? activeRepeater;
        public ColorRepeater? disabledRepeater;
        public ColorManager.ColorCategory activeColor;
        public ColorManager.ColorCategory disabledColor;
    }

    public List<GameObject> activeWhenEnabled = [];
    public List<GameObject> activeWhenDisabled = [];
    public List<ColorElementInfo> colorElements = [];
    public List<ActivableElement> linkedActivables = [];

    public bool isActive { get; private set; }

    public void Set(bool enable)
    {
        if (enable) Activate();
        else Disable();
    }

    public void Activate() => Apply(true);

    public void Disable() => Apply(false);

    public void SetColor(ColorElementInfo info, bool enable)
    {
        // With neither repeater given, the controller keeps the one it has. With only one given,
        // the other state sets the repeater to null.
        if (info.activeRepeater != null || info.disabledRepeater != null)
            info.colorController.repeater = enable ? info.activeRepeater : info.disabledRepeater;
        info.colorController.category = enable ? info.activeColor : info.disabledColor;
        info.colorController.UpdateColor();
    }

    private void Apply(bool enable)
    {
        foreach (var target in activeWhenEnabled) target.SetActive(enable);
        foreach (var target in activeWhenDisabled) target.SetActive(!enable);
        // Links apply the state without checking whether they already have it, so they must not
        // form a circle: two elements linked to each other would call back and forth without end.
        foreach (var linked in linkedActivables) linked.Set(enable);
        foreach (var info in colorElements) SetColor(info, enable);
        isActive = enable;
    }
}
