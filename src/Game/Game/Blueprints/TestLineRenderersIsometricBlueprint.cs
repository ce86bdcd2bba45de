/*
 * Copies the preview's line settings into sliders once, then copies the sliders back on each
 * change. Awake switches the panel off for non-developers, otherwise hooks the sliders to
 * Regenerate. Update waits for a placer to exist, loads its values and draws once; from then on
 * the sliders hold the values that count.
 */
using System.Globalization;
using Common.Behaviours;
using Platform.UI;
using Tessaly;

namespace Gameplay;

/// The developers' panel that tunes the blueprint preview's outline lines: layer and wall spacing, speed, hull mode
/// and least opacity; every change draws the lines again.
public class TestLineRenderersIsometricBlueprint : Behaviour
{
    public Slider? ySlider;
    public Slider? xzSlider;
    public Slider? speedSlider;
    public Slider? jarvisSlider;
    public Slider? alphaSlider;
    public Text? ySliderText;
    public Text? xzSliderText;
    public Text? speedSliderText;
    public Text? jarvisText;
    public Text? alphaText;

    public IsometricPlaceableBlueprint? _placeable;
    public bool started;

    /// <summary>
    /// Looked up again whenever the cached placer is null or destroyed, so each read searches the
    /// scene while there is none.
    /// </summary>
    public IsometricPlaceableBlueprint? placeable => _placeable != null && _placeable ? _placeable : _placeable = GameObject.FindFirstObjectByType<IsometricPlaceableBlueprint>();

    protected override void Awake()
    {
        // Only developers tune the lines.
        if (!(DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false))
        {
            GameObject.SetActive(false);
            return;
        }
        foreach (var slider in new[] { ySlider, xzSlider, speedSlider, jarvisSlider, alphaSlider })
            slider?.OnValueChanged.AddListener(_ => Regenerate());
    }

    protected override void Update()
    {
        // Runs once per panel: a later placer does not reload the sliders, but receives their
        // values at the next change.
        if (started || placeable is not { } placer) return;
        started = true;
        SetQuietly(ySlider, placer.spaceY);
        SetQuietly(xzSlider, placer.spaceXZ);
        SetQuietly(speedSlider, placer.lineSpeed);
        SetQuietly(jarvisSlider, placer.useJarvis ? 1 : 0);
        SetQuietly(alphaSlider, placer.minAlpha);
        Regenerate();
    }

    /// <summary>
    /// A notifying set would run Regenerate midway: setting ySlider would write the old xzSlider
    /// value into spaceXZ before it is read.
    /// </summary>
    private static void SetQuietly(Slider? slider, float value) => slider?.SetValueWithoutNotify(value);

    public void RefreshTexts()
    {
        var inv = CultureInfo.InvariantCulture;
        if (ySliderText != null) ySliderText.Value = string.Format(inv, "Y Spacing {0}", (int)(ySlider?.Value ?? 0));
        if (xzSliderText != null) xzSliderText.Value = string.Format(inv, "XZ Spacing {0}", (int)(xzSlider?.Value ?? 0));
        if (speedSliderText != null) speedSliderText.Value = string.Format(inv, "Speed {0}", speedSlider?.Value ?? 0);
        if (jarvisText != null) jarvisText.Value = "Convex Hull " + ((jarvisSlider?.Value ?? 0) > 0 ? "ON" : "OFF");
        if (alphaText != null) alphaText.Value = string.Format(inv, "Alpha {0:0.00}", alphaSlider?.Value ?? 0);
    }

    public void Regenerate()
    {
        if (placeable is not { } placer) return;
        RefreshTexts();
        // Spacings are cut to whole numbers, so 2.9 gives 2, as the label shows; without a slider
        // the placer keeps its value.
        placer.spaceY = (int)(ySlider?.Value ?? placer.spaceY);
        placer.spaceXZ = (int)(xzSlider?.Value ?? placer.spaceXZ);
        placer.lineSpeed = speedSlider?.Value ?? placer.lineSpeed;
        placer.minAlpha = alphaSlider?.Value ?? placer.minAlpha;
        // A missing slider counts as 0 here, which turns the hull mode off.
        placer.useJarvis = (jarvisSlider?.Value ?? 0) > 0;
        placer.Regenerate();
    }
}
