namespace QorCommon.Crosspromo;

/// The look of the icons' speech-bubble container, as the settings may describe it in JSON.
public class CrosspromoContainerSetup
{
    public bool useCurve = true;
    public float animatorZrotation;
    public float textyPos = 25.6f;
    public float textEulerRadius = 14.92f;
    public float letterSpacing = 15f;
}
