/*
 * Runs the pop-up from one value, elapsed: infinity means idle, Play sets it to 0, and Update
 * advances it on unscaled time until the fade ends, then parks it at infinity and deactivates the
 * object.
 */
namespace DragMinigame;

/// The rating pop-up: it springs up, holds, then fades away; each play starts it again from the beginning.
public class ShiftInfoAnimation : Behaviour
{
    public Platform.UI.CanvasGroup? fade;
    public float popTime = 0.15f;
    public float holdTime = 0.8f;
    public float fadeTime = 0.35f;
    public float elapsed = float.PositiveInfinity;

    public event Action? Started;

    public void Play()
    {
        elapsed = 0;
        GameObject.SetActive(true);
        Started?.Invoke();
    }

    protected override void Update()
    {
        if (float.IsPositiveInfinity(elapsed)) return;
        elapsed += Time.UnscaledDeltaTime;
        float pop = Math.Clamp(elapsed / popTime, 0, 1);
        // Grows from 0.5 to 1.2 over popTime, then settles to 1 over a second popTime, which
        // overlaps the hold.
        float scale = pop < 1 ? 0.5f + 0.7f * pop : 1.2f - 0.2f * Math.Clamp((elapsed - popTime) / popTime, 0, 1);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        float alpha = 1 - Math.Clamp((elapsed - popTime - holdTime) / fadeTime, 0, 1);
        if (fade != null) fade.Alpha = alpha;
        if (alpha > 0) return;
        elapsed = float.PositiveInfinity;
        GameObject.SetActive(false);
    }
}
