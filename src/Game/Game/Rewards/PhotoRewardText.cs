/*
 * Runs one routine from Start that scales and fades the label, then destroys its object. Each
 * frame adds dt / 2 to the scale and twice that to the alpha, so the alpha turns at about one
 * second, while the scale reaches about 1 at the end. Without a Text component only the scale
 * changes.
 */
using System.Collections;
using Platform.UI;

namespace Gameplay;

/// A reward label that grows from nothing over two seconds, fading in over the first and out over the second, then goes.
public class PhotoRewardText : Behaviour
{
    private const float ANIMATION_TIME = 2f;

    protected override void Start() => StartRoutine(Animate());

    private IEnumerator Animate()
    {
        var text = GetComponent<Text>();
        Transform.LocalScale = Vector3.Zero;
        var alpha = 0f;
        var elapsed = 0f;
        var fadingOut = false;
        // Steps are measured in real time, so the label keeps moving while the game's time scale
        // is 0.
        var last = Time.RealtimeSinceStartup;
        SetAlpha(text, alpha);
        while (elapsed < ANIMATION_TIME)
        {
            yield return null;
            var now = Time.RealtimeSinceStartup;
            var dt = now - last;
            last = now;
            // Tested before the step, so the alpha turns one frame after it reaches 1: with dt 0.1
            // it climbs by 0.1 a frame, then falls by 0.1.
            if (alpha >= 1f) fadingOut = true;
            alpha += (fadingOut ? -2f : 2f) * dt / ANIMATION_TIME;
            SetAlpha(text, alpha);
            Transform.LocalScale += Vector3.One * (dt / ANIMATION_TIME);
            elapsed += dt;
        }
        Destroy(GameObject);
    }

    private static void SetAlpha(Text? text, float alpha)
    {
        if (text != null) text.Color = text.Color with { A = alpha };
    }
}
