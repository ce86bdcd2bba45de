/*
 * Places the sight over EnemiesManager's snapped enemy each physics step and triggers the hit
 * animation when the weapon controller raises OnHit. Init makes that subscription and OnDestroy
 * ends it.
 */
using Common.Managers;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// The flow-driven fights' sight: it sits over the enemy the aim has snapped to and flashes on every hit.
public class SightsModule : GameplayModule
{
    public const string HIT_TRIGGER = "Hit";

    public static readonly int HitHash = Animator.StringToHash(HIT_TRIGGER);

    public Animator? animator;
    private RectTransform? _rectTransform;
    private PlayerWeaponController? weapons;

    public override void Init()
    {
        _rectTransform = Transform as RectTransform;
        weapons = PlayerWeaponController.Current;
        // The controller is kept in a field so that OnDestroy unsubscribes from this same one,
        // even if Current has changed by then.
        if (weapons != null) weapons.OnHit += Hit;
        base.Init();
    }

    protected override void OnEnable()
    {
        if (GetComponentInChildren<CanvasGroup>(true) is { } group) group.Alpha = 0;
    }

    protected override void FixedUpdate()
    {
        if (_rectTransform == null) return;
        var snapped = Manager.GetIfPresent<EnemiesManager>()?.Snapped;
        if (snapped == null || !snapped || Mob.MainCamera() is not { } camera)
        {
            // With no target or no camera the sight returns to its anchor.
            _rectTransform.AnchoredPosition = Vector2.Zero;
            return;
        }
        // The projected Z carries depth, which a flat screen element has no use for.
        _rectTransform.Position = camera.WorldToScreenPoint(snapped.Transform.Position) with { Z = 0 };
    }

    public void Hit() => animator?.SetTrigger(HitHash);

    protected override void OnDestroy()
    {
        if (weapons != null) weapons.OnHit -= Hit;
        base.OnDestroy();
    }
}
