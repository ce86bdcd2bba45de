using Platform.UI;

namespace Gameplay;

/// The small picture of a resource or block just gathered: one after another, each fading in for its short time.
public partial class ResourceGatheredAnimator : TopNotification
{
    public const float ShowSeconds = 0.35f;

    public Image? image;

    protected override void SetElement(ShowInformation information)
    {
        if (image == null || information is not ResourceInformation gathered) return;
        image.Color = new Color(0f, 0f, 0f, 0f);
        image.Enabled = true;
        image.Sprite = gathered.GetImage();
    }

    /// The picture goes; the animator itself stays on for the next one.
    public override void HideImmediately()
    {
        base.HideImmediately();
        GameObject.SetActive(true);
        if (image != null) image.Enabled = false;
    }

    // Its animation: the picture fades in over the time it shows.
    protected override void Update()
    {
        if (image == null || !image.Enabled || current is not { timeToHide: > 0 } shown) return;
        var alpha = Math.Min(1f, image.Color.A + Time.UnscaledDeltaTime / (shown.timeToHide * 0.5f));
        image.Color = new Color(1f, 1f, 1f, alpha);
    }
}
