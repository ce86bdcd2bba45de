/*
 * Copies gameplay facts into the HUD's texts, icons and animators. OnFactsChanged looks only at
 * the facts reported as changed, fetches each one's context, passes its values to the matching
 * Update method and shows or hides the group. The health, armour, ammunition and time methods
 * remember what they last displayed, so a repeated report does not redraw the text or replay the
 * animation needlessly.
 */
using System.Globalization;
using Common.Facts;
using Gameplay;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;
using Tessaly;

namespace States;

/// The survival HUD: hit points, armour, ammunition, hunger and the clock with sun and moon. Each text sits two
/// levels under the group that is shown while its fact has a context.
public class SurvivalHUDModule : GameplayModule
{
    /// <summary>
    /// A fact handled in OnFactsChanged must also be listed here, since this is what the module
    /// declares it listens to.
    /// </summary>
    private static readonly Fact[] Facts = [Fact.SURVIVAL_HEALTH, Fact.SURVIVAL_ARMOR, Fact.SURVIVAL_AMMO_TYPE, Fact.HUNGER, Fact.TIME_OF_DAY];

    public GameObject? hungerGO;
    public Text? hp;
    public Text? armor;
    public Text? arrows;
    public Text? time;
    public Text? hungerText;
    public Animator? hpAnimator;
    public Animator? armorAnimator;
    public Animator? arrowsAnimator;
    public GameObject? iconSun;
    public GameObject? iconNight;
    public Image? ammoImage;
    public Sprite? defaultAmmoIco;

    /// <summary>
    /// The previous values start at -1, which no ordinary reading equals, so the first update gets
    /// through the comparisons.
    /// </summary>
    private float previousMinutes = -1f;
    private float previousHp = -1f;
    private int previousAmmo = -1;
    private float previousArmor = -1f;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        if (changedFacts.Contains(Fact.SURVIVAL_HEALTH))
        {
            var health = facts.GetFactContext<SurvivalHealth>(Fact.SURVIVAL_HEALTH)?.healthComponent;
            if (health != null) UpdateHealth(health.hp, health.maxHp);
            ShowGroup(hp, health != null);
        }
        if (changedFacts.Contains(Fact.SURVIVAL_ARMOR))
        {
            var worn = facts.GetFactContext<SurvivalArmor>(Fact.SURVIVAL_ARMOR)?.armorComponent;
            // Armour of type ArmorPercentageMod is treated as no armour here: its values are not
            // displayed and the group is hidden.
            var shown = worn != null && worn is not ArmorPercentageMod;
            if (shown) UpdateArmor(worn!.armorValue, worn.maxValue);
            ShowGroup(armor, shown);
        }
        // Tested on every call, whichever facts changed, so the group is hidden at the next report
        // of any kind once the flag is set.
        if (SurvivalManager.Current is { forceHideArrows: true }) ShowGroup(arrows, false);
        else if (changedFacts.Contains(Fact.SURVIVAL_AMMO_TYPE))
        {
            var ammo = facts.GetFactContext<SurvivalAmmoType>(Fact.SURVIVAL_AMMO_TYPE);
            if (ammo != null) UpdateAmmo(ammo.ammoCount, ammo.ammoMax, ammo.ammoIco, ammo.show);
            ShowGroup(arrows, ammo != null);
        }
        if (changedFacts.Contains(Fact.HUNGER))
        {
            var hunger = facts.GetFactContext<HungerContext>(Fact.HUNGER);
            if (hunger != null) SetHungerProgress(hunger.hunger);
            ShowGroup(hungerText, hunger != null);
        }
        if (changedFacts.Contains(Fact.TIME_OF_DAY))
        {
            var day = facts.GetFactContext<TimeOfDayContext>(Fact.TIME_OF_DAY);
            if (day != null)
            {
                UpdateTime(day.time);
                iconSun?.SetActive(!day.isNight);
                iconNight?.SetActive(day.isNight);
            }
            ShowGroup(time, day != null);
        }
    }

    public void UpdateHealth(float current, float max)
    {
        // The fact can be reported while the hit points stay the same; returning here keeps the
        // bump for real changes.
        if (current == previousHp) return;
        if (hp != null) hp.Value = Fraction(current, max);
        hpAnimator?.SetTrigger("Bump");
        previousHp = current;
    }

    public void UpdateArmor(float current, float max)
    {
        if (current == previousArmor) return;
        if (armor != null) armor.Value = Fraction(current, max);
        armorAnimator?.SetTrigger("Bump");
        previousArmor = current;
    }

    public void UpdateAmmo(int current, int max, Sprite? icon, bool show)
    {
        // Remembers the sprite the image was set up with before the first overwrite below; later
        // it stands in when an ammunition type has no icon.
        if (defaultAmmoIco == null && ammoImage != null) defaultAmmoIco = ammoImage.Sprite;
        if (current != previousAmmo || ammoImage?.Sprite != icon)
        {
            // A maximum below 1 means there is no limit to show: 7 with maximum 0 reads "7", with
            // maximum 30 it reads "7/30".
            if (arrows != null) arrows.Value = max < 1 ? current.ToString(CultureInfo.InvariantCulture) : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, max);
            if (ammoImage != null) ammoImage.Sprite = icon ?? defaultAmmoIco;
            arrowsAnimator?.SetTrigger("Bump");
            previousAmmo = current;
        }
        // This switches the icon and the count themselves, while ShowGroup switches the group
        // around them, so both must be on for the count to be seen.
        ammoImage?.GameObject.SetActive(show);
        arrows?.GameObject.SetActive(show);
    }

    public void SetHungerProgress(float progress)
    {
        hungerGO?.SetActive(true);
        // Progress is a share from 0 to 1, padded to two digits: 0.456 reads "46/100" and 0.05
        // reads "05/100".
        if (hungerText != null) hungerText.Value = MathF.Round(progress * 100f).ToString("00", CultureInfo.InvariantCulture) + "/100";
    }

    public void UpdateTime(float dayTime)
    {
        // The day is a fraction, and both casts round down: 0.77 * 24 = 18.48 gives hour 18, and
        // 0.48 * 60 = 28.8 gives minute 28, so "18:28".
        var hours = (int)(dayTime * 24f);
        var minutes = (int)((dayTime * 24f - hours) * 60f);
        if (minutes == previousMinutes) return;
        if (time != null) time.Value = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", hours, minutes);
        previousMinutes = minutes;
    }

    /// <summary>
    /// Rounding up keeps a sliver of health visible: 0.2 of 100 reads "1/100", and "0" appears only
    /// at zero or just below it.
    /// </summary>
    private static string Fraction(float current, float max) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", (int)MathF.Ceiling(current), (int)MathF.Ceiling(max));

    /// <summary>
    /// Does nothing when the text is unset or has fewer than two parents, so moving a text in the
    /// hierarchy changes what gets hidden.
    /// </summary>
    private static void ShowGroup(Text? text, bool show) => text?.Transform.Parent?.Parent?.GameObject.SetActive(show);
}
