using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// A progress bar that stands over an object of the world, following it on the screen while it shows.
public abstract class FollowingBarModule : GameplayModule
{
    public GameObject? holder;
    public Vector3 offset;
    public Slider? slider;
    public Transform? followed;
    private RectTransform? rect;

    /// The bar's value from 0 to 1 while it follows.
    protected abstract float Progress { get; }

    protected void Follow(Transform target)
    {
        holder?.SetActive(true);
        followed = target;
        ShowProgress();
    }

    protected void StopFollowing()
    {
        followed = null;
        holder?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (followed == null || holder == null || !holder.ActiveSelf || Camera.Main is not { } camera) return;
        var point = camera.WorldToViewportPoint(followed.Position + offset);
        rect ??= Transform as RectTransform;
        if (rect != null)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(point.X, point.Y);
            rect.AnchoredPosition = Vector2.Zero;
        }
        ShowProgress();
    }

    private void ShowProgress()
    {
        if (slider != null) slider.Value = Progress;
    }
}
