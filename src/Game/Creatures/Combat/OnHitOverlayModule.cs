/*
 * A GOT_HIT fact hands its angle to OnHitOverlay, which shows the overlay, turns its "Rotate"
 * child and stamps the start time. OnUpdate works out the opacity from that stamp, so a new hit
 * restarts the fade. Once the time is up, the overlay object is switched off until the next hit.
 */
using Common.Facts;
using Common.Utils;
using Gameplay;
using Platform.UI;

namespace States;

/// The red flash at the screen's edge on the side a hit came from.
public class OnHitOverlayModule : GameplayModule
{
    public const float ON_HIT_FLASH_DURATION = 0.3f;
    private const float StartAlpha = 0.75f;

    private static readonly Fact[] Facts = [Fact.GOT_HIT];

    public CanvasGroup? onHitOverlay;
    public float onHitFlashStartTime = -100f;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null || !facts.FactExists(Fact.GOT_HIT)) return;
        if (facts.GetFactContext<GotHitContext>(Fact.GOT_HIT) is { } hit) OnHitOverlay(hit.angle);
    }

    public void OnHitOverlay(float angle)
    {
        if (onHitOverlay == null) return;
        onHitOverlay.GameObject.SetActive(true);
        var turn = onHitOverlay.Transform.Find("Rotate");
        if (turn != null) turn.Rotation = Quaternion.Euler(new Vector3(0f, 0f, angle));
        onHitOverlay.Alpha = StartAlpha;
        onHitFlashStartTime = Time.Elapsed;
    }

    /// <summary>
    /// Backdates the stamp by 100 seconds, well past the flash, so enabling the module hides the
    /// overlay instead of flashing it.
    /// </summary>
    protected override void OnEnable() => onHitFlashStartTime = Time.Elapsed - 100f;

    protected override void OnUpdate()
    {
        if (onHitOverlay == null) return;
        var since = Time.Elapsed - onHitFlashStartTime;
        // The extra 0.1 holds the end of the fade: at 0.35 seconds the ratio clamps to 1.
        if (since < ON_HIT_FLASH_DURATION + 0.1f)
        {
            onHitOverlay.Alpha = Easing.Ease(EaseType.InOutBounce, StartAlpha, 0f, Math.Clamp(since / ON_HIT_FLASH_DURATION, 0f, 1f));
            return;
        }
        onHitOverlay.Alpha = 0f;
        if (onHitOverlay.GameObject.ActiveSelf) onHitOverlay.GameObject.SetActive(false);
    }
}
