/*
 * Shows the state of the player found in Awake, whose change events drive the setters; OnDestroy
 * detaches from that same player. Init fills the bars once, so they are right before the first
 * event arrives. SetHealth and SetShield set the fill against the stored maximum, while the two
 * Max setters store that maximum and widen the back.
 */
using Gameplay;
using Platform.UI;

namespace States;

/// The player's hit points and the held gun's shield as two bars; each bar's back grows with its maximum.
public class HealthBar : GameplayModule
{
    public Image? health;
    public RectTransform? healthBack;
    public Image? shield;
    public RectTransform? shieldBack;
    public int maxHealth;
    public int maxShield;
    public float minHealthBar = 120f;
    public float minShieldBar = 120f;
    public float maxHealthBar = 360f;
    public float maxShieldBar = 360f;
    private PlayerWeaponController? player;

    protected override void Awake()
    {
        player = PlayerWeaponController.Current;
        if (player == null) return;
        if (player.health != null) player.health.OnHeathAmountChanged += SetHealth;
        player.OnArmorAmountChanged += SetShield;
        player.OnArmorMaxChanged += SetShieldMax;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (player == null) return;
        if (player.health != null) player.health.OnHeathAmountChanged -= SetHealth;
        player.OnArmorAmountChanged -= SetShield;
        player.OnArmorMaxChanged -= SetShieldMax;
    }

    public override void Init()
    {
        base.Init();
        if (player?.health is not { } own) return;
        // The maximum goes first, as SetHealth divides by it.
        SetHealthMax(own.MaxHealth);
        SetHealth(own.GetLeftHealth());
        // No gun, or a gun without a HealthController, counts as 0 and hides the shield's back.
        SetShield(player.weapon?.GetComponent<HealthController>()?.GetLeftHealth() ?? 0);
    }

    public void SetHealthMax(int value)
    {
        maxHealth = value;
        Widen(healthBack, minHealthBar, maxHealthBar, value, player?.maxHealthVisualisation ?? value);
    }

    public void SetHealth(int value)
    {
        if (health != null) health.FillAmount = Fraction(value, maxHealth);
    }

    public void SetShield(int value)
    {
        shieldBack?.GameObject.SetActive(value > 0);
        if (shield != null) shield.FillAmount = Fraction(value, maxShield);
    }

    public void SetShieldMax(int value)
    {
        maxShield = value;
        Widen(shieldBack, minShieldBar, maxShieldBar, value, player?.maxShieldVisualisation ?? value);
    }

    /// <summary>
    /// The cast keeps whole-number division from cutting a part down to 0; a maximum of zero or
    /// less gives an empty bar.
    /// </summary>
    private static float Fraction(int value, int max) => max > 0 ? (float)value / max : 0f;

    private static void Widen(RectTransform? back, float min, float max, int value, int full)
    {
        if (back == null) return;
        // With the default widths, 50 of a full 100 gives 120 + 240 * 0.5 = 240, and anything past
        // full stays at 360.
        var width = min + (max - min) * Math.Clamp(Fraction(value, full), 0f, 1f);
        back.SizeDelta = back.SizeDelta with { X = width };
    }
}
