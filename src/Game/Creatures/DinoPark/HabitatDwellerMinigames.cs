/*
 * Runs the care cycle of one placed dinosaur on top of WaitedInteractiveObject. BecomeUsable draws
 * the activity, shows its icon and zeroes careProgress. OnUse sets the goal for that activity and,
 * through Ask, opens the wash or feeding state with this object in its parameter. AddProgress then
 * adds to careProgress, and CareProgressReached compares it with the goal OnUse set last.
 */
using Common.Managers;
using Platform.Core;
using Common.Managers.States;
using States;
using Tessaly;

namespace Gameplay;

/// A placed dinosaur's care: after its cooldown it wants a wash or a meal, shown by an icon over it, and the use
/// button opens that care screen. Only a cycle that reaches its goal starts the next cooldown.
public class HabitatDwellerMinigames : WaitedInteractiveObject
{
    public const string WASH_COST_KEY = "energy.cost.dino.washing";
    public const string FEED_COST_KEY = "energy.cost.dino.feeding";
    public const string BUBBLES_KEY = "bubbles.required.dino.";
    public const float DEFAULT_BUBBLES = 50f;
    public const float MEAL_GOAL = 100f;

    public GameObject? usableIndicator;
    public GameObject[] indicatorIcons = [];
    public string[] indicatorIconSpriteNames = [];
    public PetHelperPonyCleaning? cleaningHelper;
    public float careProgress;
    public float requiredCareProgress = 100f;
    public string bubbleKey = "normal";
    public HabitatDwellerActivity activity;

    private static ItemConfigModelModule? Remote => Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>();

    public bool CareProgressReached => careProgress >= requiredCareProgress;

    /// <summary>
    /// With bubbleKey "normal" the setting read is "bubbles.required.dino.normal"; without the
    /// settings module the goal is 50.
    /// </summary>
    public float bubblesRequired => Remote?.GetFloat(BUBBLES_KEY + bubbleKey, DEFAULT_BUBBLES) ?? DEFAULT_BUBBLES;

    public HabitatDweller? Dweller => GetComponent<HabitatDweller>();

    public void AddProgress(float change) => careProgress += change;

    public override void BecomeUsable()
    {
        base.BecomeUsable();
        // The drawn number is cast to the enum and also indexes indicatorIcons and
        // indicatorIconSpriteNames. The enum must therefore count up from 0 without gaps, and both
        // arrays must follow its order: Cleaning first, Feeding second.
        activity = (HabitatDwellerActivity)GlobalRandom.Range(0, Enum.GetValues<HabitatDwellerActivity>().Length);
        usableIndicator?.SetActive(true);
        for (var i = 0; i < indicatorIcons.Length; i++) indicatorIcons[i].SetActive(i == (int)activity);
        if (activity == HabitatDwellerActivity.Cleaning) ShowDirt();
        customUseIndicatorSpriteName = (int)activity < indicatorIconSpriteNames.Length ? indicatorIconSpriteNames[(int)activity] : "";
        careProgress = 0;
    }

    public override void BecomeNonUsable(bool setTime)
    {
        base.BecomeNonUsable(setTime);
        usableIndicator?.SetActive(false);
        // Washed or not wanted: no dirt shows until a wash is due again.
        cleaningHelper?.particleSystem?.GameObject.SetActive(false);
    }

    public override void OnUse()
    {
        base.OnUse();
        if (activity == HabitatDwellerActivity.Cleaning)
        {
            // Set before the screen can open, because progress is measured against it.
            // careProgress is not reset here, only in BecomeUsable.
            requiredCareProgress = bubblesRequired;
            Ask(WASH_COST_KEY, "dinosaur.wash.energy.popup", "Do you want to wash this dinosaur?",
                () => Push<DinoWashState>(new DinoWashStateStartParameter { dwellerToCare = Dweller, dwellerMinigames = this }));
            // Runs whatever comes of Ask, so the dirt shows even if the wash isn't confirmed.
            ShowDirt();
            return;
        }
        requiredCareProgress = MEAL_GOAL;
        Ask(FEED_COST_KEY, "dinosaur.feed.energy.popup", "Do you want to feed this dinosaur?",
            () => Push<DinoFeedingState>(new DinoFeedingStateStartParameter { dwellerToCare = Dweller, dwellerMinigames = this }));
    }

    /// Free care opens at once; care that costs energy asks first.
    public static void Ask(string costKey, string messageKey, string message, Action open)
    {
        // A missing module or setting counts as 0, and any cost below 1 opens at once. A cost of 3
        // goes to the energy popup instead, which receives open as its callback.
        var cost = Remote?.GetInt(costKey, 0) ?? 0;
        if (cost < 1) open();
        else EnergyHandler.UseEnergyWithPopupConfirm(TranslationsManager.Translate(messageKey, message), cost, open, null);
    }

    private static void Push<T>(StartParameter parameter) where T : State =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<T>(parameter);

    private void ShowDirt() => cleaningHelper?.particleSystem?.GameObject.SetActive(true);
}
