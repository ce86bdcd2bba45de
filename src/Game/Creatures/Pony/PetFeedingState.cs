/*
 * Runs the feeding care screen, from button press to raised stat. StartState casts the care's
 * pony, settings and helper to their pony types, fetches the three food counters and wires the
 * buttons. The food buttons share Feed, which takes one from the counter, has the helper put food
 * in the trough and finishes the meal in two delayed steps. The helper's eating flag spans those
 * steps, so a second meal can't start until the first is eaten.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Animation;
using Platform.UI;

namespace States;

/// The pony's feeding screen: each food eaten from the trough raises hunger by its own amount.
public class PetFeedingState : PetCareState<PetFeedingStateConnector>
{
    public const float EATS_AFTER = 0.8f;
    public const float EATEN_AFTER = 1.5f;
    public const float FULL_TOAST_SECONDS = 1.5f;

    public PetHelperPonyFeeding? petHelperObject;
    public PetSystemSettingsPony? settingsPony;
    public PetPony? petPony;
    public SubValue? hay;
    public SubValue? apple;
    public SubValue? sugar;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        StartCare(startParameter);
        var view = connector!;
        var care = Care!;
        petHelperObject = (PetHelperPonyFeeding)petStatTemplate!.petHelperObject!;
        petPony = (PetPony)care.pet!;
        settingsPony = (PetSystemSettingsPony)care.settings!;
        hay = care.GetSubValue(petStatTemplate.name, "Hay");
        apple = care.GetSubValue(petStatTemplate.name, "Apple");
        sugar = care.GetSubValue(petStatTemplate.name, "Sugar");
        view.exitButton?.OnClick.AddListener(ExitFeedingState);
        view.feedHayButton?.OnClick.AddListener(FeedHay);
        view.feedAppleButton?.OnClick.AddListener(FeedApple);
        view.feedSugarButton?.OnClick.AddListener(FeedSugar);
        view.watchAdButton?.OnClick.AddListener(PlayAd);
        ShowTutorialOnce(view.tutorialGO);
        // A pony that arrives full gets the exit cue at once, since Feed turns back at the maximum
        // before it gets to its own call.
        if (petStatTemplate.StatValue >= PetStatTemplate.MAX_VALUE) EnableExitAnimation();
        UpdateButtons();
    }

    public void UpdateButtons() => connector?.UpdateButtons(hay?.value ?? 0, apple?.value ?? 0, sugar?.value ?? 0);

    public void FeedHay() => Feed(hay, () => petHelperObject?.SpawnHay(), settingsPony?.hayRefillValue ?? 10, "Hay");

    public void FeedApple() => Feed(apple, () => petHelperObject?.SpawnApple(), settingsPony?.appleRefillValue ?? 20, "Apple");

    public void FeedSugar() => Feed(sugar, () => petHelperObject?.SpawnSugar(), settingsPony?.sugarRefillValue ?? 30, "Sugar");

    private void Feed(SubValue? counter, Func<GameObject?> spawn, int gain, string trigger)
    {
        if (petHelperObject == null || petHelperObject.eating || counter == null || counter.value < 1 || petStatTemplate is not { } stat) return;
        if (stat.StatValue >= PetStatTemplate.MAX_VALUE)
        {
            ToastManager.ShowToast(TranslationsManager.Translate("pony.feeding.full", "Your pony is full!"), FULL_TOAST_SECONDS);
            return;
        }
        // Taken only after the full check, so a full pony costs no food.
        counter.value--;
        UpdateButtons();
        var food = spawn();
        // The delayed steps use these locals, so a meal begun here ends on the same helper and
        // pony even if the fields change.
        var helper = petHelperObject;
        var pony = petPony;
        BaseUtility.DelayAction(() => pony?.animator?.SetTrigger(MobAnimator.Eat), EATS_AFTER);
        BaseUtility.DelayAction(() =>
        {
            helper.DestroyFood(food);
            // The setter caps the sum at 100 and earns experience by the actual rise: an apple
            // worth 20 at 95 counts for 5 points.
            stat.StatValue += gain;
            pony?.PlayStatIncreaseAnimation(trigger);
            // The screen may have closed during the delay; the stat still rises, but only an open
            // view gets the cue.
            if (stat.StatValue >= PetStatTemplate.MAX_VALUE && connector is { } open && open) EnableExitAnimation();
        }, EATEN_AFTER);
    }

    public void PlayAd() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_REWARDS, watched =>
    {
        if (!watched) return;
        connector?.adRewardPopupGO?.SetActive(true);
        if (hay != null) hay.value += settingsPony?.hayAmountForAD ?? 1;
        UpdateButtons();
    }, null, "Rewarded");

    private void EnableExitAnimation()
    {
        if (connector?.exitButton?.GetComponent<Animator>() is { } animator) animator.Enabled = true;
    }
}
