using Platform.Rendering;

namespace Common.Behaviours;

/// Sets the glare of the lens flare on its object halfway between its dimmest and brightest.
public class LensFlareBrightnessPerCameraAngle : Behaviour
{
    public float brightnessMin;
    public float brightnessMax = 3f;

    protected override void Awake()
    {
        if (GetComponent<LensFlare>() is { } flare) flare.Brightness = (brightnessMin + brightnessMax) / 2f;
    }
}
