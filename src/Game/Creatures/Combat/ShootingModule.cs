/*
 * Connects survival facts to the shooting panel, and the panel's input to the callbacks of the
 * published ShootingPanelContext. OnFactsChanged refreshes just the parts whose facts changed,
 * while OnEnable rereads the config on its own. UpdateShootingConfig stores the shoot callback in
 * updateShootButton, and OnUpdate polls input only while that field is set.
 */
using Common.Facts;
using Common.GameUI;
using Common.Utils;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The survival shooting panel: the hold-to-shoot button, the weapon switches, the weapon's picture and its magazine gauge.
/// On the desktop the left mouse button held over the locked view shoots too.
public class ShootingModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.SURVIVAL_SHOOTING_CONFIG, Fact.SURVIVAL_PHASE, Fact.HAS_MORE_THAN_ONE_WEAPON, Fact.SURVIVAL_AMMO_COUNT];
    private static readonly Color Gauge = new(0.13f, 0.13f, 0.13f, 0.4f);

    public GameObject? shootingPanel;
    public SimpleRepeatButton? attackButton;
    public Button? leftWeapon;
    public Button? rightWeapon;
    public Sprite? defaultAttackSprite;
    public Image? ammoCountImage;
    public Image? attackImage;
    public Image? frameImage;
    public Action<bool>? updateShootButton;

    public override Fact[] listenedFacts => Facts;

    public void ForceButtonUpdate(bool pressed) => updateShootButton?.Invoke(pressed);

    public void UpdateShootingConfig()
    {
        var config = GameplayFacts.get?.GetFactContext<ShootingPanelContext>(Fact.SURVIVAL_SHOOTING_CONFIG);
        if (config == null)
        {
            // Clearing the callback makes OnUpdate return at once, which silences the Q and X keys
            // as well as shooting.
            updateShootButton = null;
            return;
        }
        // The lambda looks up onLeftButton at press time, so a callback replaced on this same
        // context takes effect at once; onShoot is copied below and needs another call of this
        // method.
        if (leftWeapon != null) SetListenerToButton(leftWeapon, () => config.onLeftButton?.Invoke());
        if (rightWeapon != null) SetListenerToButton(rightWeapon, () => config.onRightButton?.Invoke());
        updateShootButton = config.onShoot;
    }

    public void UpdateVisibility()
    {
        var phase = GameplayFacts.get?.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE);
        if (phase != null && shootingPanel != null) shootingPanel.SetActive(phase.isCombat);
    }

    public void UpdateAmmoCount()
    {
        if (ammoCountImage == null) return;
        var magazine = GameplayFacts.get?.GetFactContext<SurvivalAmmoCountContext>(Fact.SURVIVAL_AMMO_COUNT);
        // The gauge is hidden through its alpha alone; the fill and the weapon picture keep their
        // last values.
        if (magazine == null || attackImage == null)
        {
            ammoCountImage.Color = Gauge with { A = 0f };
            return;
        }
        // The fill grows as the magazine empties: 12 of 30 rounds left gives 1 - 0.4 = 0.6. The
        // cast prevents integer division, and a maximum of zero gives an empty gauge instead of a
        // division by zero.
        var spent = magazine.maxAmmo > 0 ? 1f - (float)magazine.currentAmmo / magazine.maxAmmo : 0f;
        // During a reload the alpha eases between 0.4 and 0.8 over the first tenth of spent: 0.05
        // spent is halfway, and from 0.1 on the clamp holds the ease at its end.
        var alpha = magazine.isReloading ? Easing.Ease(EaseType.OutBack, 0.4f, 0.8f, Math.Clamp(spent / 0.1f, 0f, 1f)) : 0.4f;
        ammoCountImage.Color = Gauge with { A = alpha };
        ammoCountImage.FillAmount = spent;
        attackImage.Sprite = magazine.customSprite ?? defaultAttackSprite;
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (changedFacts.Contains(Fact.SURVIVAL_SHOOTING_CONFIG)) UpdateShootingConfig();
        if (changedFacts.Contains(Fact.SURVIVAL_PHASE)) UpdateVisibility();
        if (changedFacts.Contains(Fact.HAS_MORE_THAN_ONE_WEAPON))
        {
            var many = GameplayFacts.get?.FactExists(Fact.HAS_MORE_THAN_ONE_WEAPON) ?? false;
            leftWeapon?.GameObject.SetActive(many);
            rightWeapon?.GameObject.SetActive(many);
        }
        if (changedFacts.Contains(Fact.SURVIVAL_AMMO_COUNT)) UpdateAmmoCount();
    }

    protected override void OnEnable() => UpdateShootingConfig();

    protected override void OnUpdate()
    {
        if (updateShootButton == null) return;
        var held = (attackButton?.pressed ?? false) || (Cursor.LockState == CursorLockMode.Locked && Input.GetMouseButton(0));
        // Called every frame with false too, so the receiver learns of the release.
        updateShootButton(held);
        if (Cursor.LockState != CursorLockMode.Locked) return;
        var config = GameplayFacts.get?.GetFactContext<ShootingPanelContext>(Fact.SURVIVAL_SHOOTING_CONFIG);
        if (Input.GetKeyDown(KeyCode.Q)) config?.onLeftButton?.Invoke();
        if (Input.GetKeyDown(KeyCode.X)) config?.onRightButton?.Invoke();
    }
}
