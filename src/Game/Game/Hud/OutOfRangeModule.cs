/*
 * Each change of the survival fact restarts one routine that shows the text at 0.8 alpha, holds it
 * for 0.3 seconds, fades it over 0.2 and disables it. The fade field holds the running routine, so
 * that only one drives the text at a time.
 */
using Common.Facts;
using Platform.UI;

namespace States;

/// Flashes the warning that the player left the survival area, fading it out shortly after the last change.
public class OutOfRangeModule : GameplayModule
{
    public const float ShownAlpha = 0.8f;
    public const float HoldSeconds = 0.3f;
    public const float FadeSeconds = 0.2f;

    private static readonly Fact[] Facts = [Fact.SURVIVAL_OUT_OF_RANGE];

    public Text? outOfRangeText;
    private Routine? fade;

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        base.Init();
        if (outOfRangeText != null) outOfRangeText.Enabled = false;
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (fade != null) StopRoutine(fade);
        fade = null;
        // A routine can't be started on an inactive object, hence the check.
        if (GameObject.ActiveInHierarchy && outOfRangeText != null) fade = StartRoutine(Fade(outOfRangeText));
    }

    private IEnumerator Fade(Text text)
    {
        text.Enabled = true;
        text.Color = text.Color with { A = ShownAlpha };
        yield return new WaitForSeconds(HoldSeconds);
        for (var t = 0f; t < FadeSeconds; t += Time.DeltaTime)
        {
            // At t = 0.1 the clamp gives 0.5, so alpha is 0.5 * 0.8 = 0.4.
            text.Color = text.Color with { A = Mathf.Clamp01(1f - t / FadeSeconds) * ShownAlpha };
            yield return null;
        }
        text.Enabled = false;
        fade = null;
    }
}
