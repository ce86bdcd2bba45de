using System.Globalization;
using Platform.UI;

namespace DragMinigame;

/// The dashboard's rev dial: a needle that keeps turning past the dial's end, and the revs as a four-digit number.
public class Tachometer : Progressmeter
{
    public Transform? arrow;
    public float minArrowAngle = 117;
    public float maxArrowAngle = -119;
    public Text? tachoText;
    public float minBarAngle = 117;
    public float maxBarAngle = -119;
    public float tachoFor0angle;
    public float fullBarImageTacho;
    public RectTransform? greenBarAnchor;
    public RectTransform? yellowBarAnchor;
    public RectTransform? redBarAnchor;
    public Image? greenBarImage;
    public Image? yellowBarImage;
    public Image? redbBarImage;

    /// Lays the three zone bars on the dial: early from the lowest acceptable revs, perfect, then late.
    public override void Init(DragPlayerConfig.ZoneValues zone, float scale)
    {
        greenBarImage ??= greenBarAnchor?.GetComponentInChildren<Image>();
        yellowBarImage ??= yellowBarAnchor?.GetComponentInChildren<Image>();
        redbBarImage ??= redBarAnchor?.GetComponentInChildren<Image>();
        base.Init(zone, scale);
        Bar(yellowBarAnchor, yellowBarImage, zone.minAcceptableValue, zone.minPerfectValue);
        Bar(greenBarAnchor, greenBarImage, zone.minPerfectValue, zone.maxPerfectValue);
        Bar(redBarAnchor, redbBarImage, zone.maxPerfectValue, zone.maxAcceptableValue);
    }

    /// The dial's turn, in degrees, at which a bar starting at `revs` begins.
    public float BarAngle(float revs) => maxValue > 0 ? -MathF.Abs(minBarAngle - maxBarAngle) * (revs - tachoFor0angle) / maxValue : 0;

    private void Bar(RectTransform? anchor, Image? image, float from, float to)
    {
        if (anchor != null) anchor.Rotation = Quaternion.Euler(0, 0, BarAngle(from));
        if (image != null && fullBarImageTacho > 0) image.FillAmount = (to - from) / fullBarImageTacho;
    }

    /// The needle shows the speed within the gear; each whole gear top adds one more sweep of the dial.
    public float NeedleAngle(float maxTransferSpeed, float currentSpeed)
    {
        if (maxTransferSpeed <= 0) return minArrowAngle;
        float sweeps = MathF.Floor(currentSpeed / maxTransferSpeed);
        float share = currentSpeed % maxTransferSpeed / maxTransferSpeed;
        return (maxArrowAngle - minArrowAngle) * sweeps + Mathf.Lerp(minArrowAngle, maxArrowAngle, share);
    }

    public void ShowArrowAngle(float maxTransferSpeed, float currentSpeed)
    {
        if (arrow == null) return;
        float angle = NeedleAngle(maxTransferSpeed, currentSpeed);
        // The rev limiter makes the needle tremble.
        if (currentSpeed >= maxTransferSpeed && currentSpeed < maxTransferSpeed + 7) angle -= GlobalRandom.Range(-1f, 2f);
        arrow.Rotation = Quaternion.Euler(0, 0, angle);
    }

    /// Until the revs climb back to the launch revs the needle rests on them.
    public void ShowArrowAngleAtStart(float currentTacho, float startingTacho, float maxTacho)
    {
        if (arrow == null) return;
        float share = maxTacho > 0 ? Math.Clamp(Math.Max(currentTacho, startingTacho) / maxTacho, 0, 1) : 0;
        float angle = Mathf.Lerp(minArrowAngle, maxArrowAngle, share);
        if (currentTacho >= maxTacho || currentTacho < startingTacho) angle -= GlobalRandom.Range(-1f, 2f);
        arrow.Rotation = Quaternion.Euler(0, 0, angle);
    }

    public void ShowTachoText(float currentTacho)
    {
        if (tachoText != null) tachoText.Value = FormatRevs(currentTacho);
    }

    public static string FormatRevs(float revs) => (Math.Max(revs, 0) * 1000).ToString("0000", CultureInfo.InvariantCulture);
}
