/*
 * A click opens the ad popup; its success callback, given true, runs Active, which starts the
 * countdown and adds a doubling modifier to the stats. Update counts down by frame time and takes
 * the modifier out once the time is below zero. Start, Active and each frame of a running boost
 * publish the state through UpdateContext, whose context also carries DoubleDPSClicked as the
 * button's action.
 */
using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

/// Doubles the weapons' damage for a few seconds after one rewarded ad.
public class PlayerDoubleDPS : Behaviour
{
    private const float DefaultTime = 5f;

    public PlayerStats? statsToDouble;
    public float maxTime = DefaultTime;
    public DoubleDPSContext? context;
    public bool active;
    public float leftTime;

    private PlayerStats.Modifier? _modifier;

    /// <summary>
    /// One object serves each boost, because RemoveExactly matches by reference and would leave a
    /// modifier in the stats if handed a fresh copy. Its priority folds it in after lower ones: a
    /// base of 10 and a bonus of 5 give (0 + 10 + 5) * 2 = 30.
    /// </summary>
    public PlayerStats.Modifier modifier => _modifier ??= new PlayerStats.Modifier
    {
        value = 2f,
        priority = PlayerStats.Modifier.BoostPriority,
        Action = PlayerStats.Modifier.Multiplies,
    };

    public void DoubleDPSClicked()
    {
        if (active) return;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
        {
            // The popup translates the key, with the text as its fallback.
            description = "Watch ad to double dps",
            translationKey = "double.dps.watch.ad",
            numberOfAdsNeeded = 1,
            immediatelyAd = false,
            type = AdsCounters.None,
            reason = StatsManager.AdReason.KESTRAN_DOUBLE_DPS,
            buttonTranslationKey = "menu.watch",
            buttonText = "Watch",
            onSuccess = watched =>
            {
                if (watched) Active();
            },
        });
    }

    public void Active()
    {
        active = true;
        leftTime = maxTime;
        UpdateContext();
        statsToDouble?.Add(modifier);
    }

    public void UpdateContext()
    {
        if (context == null) return;
        context.active = active;
        context.leftTime = leftTime;
        // Share of the boost left: 2 of 5 seconds gives 0.4, and a zero length gives 0 instead of
        // dividing by zero.
        context.proggress = maxTime > 0f ? leftTime / maxTime : 0f;
        context.onButtonClicked = DoubleDPSClicked;
        var facts = GameplayFacts.get;
        if (facts == null) return;
        facts.AddOrNotify(Fact.DOUBLE_DPS, context);
    }

    /// The boost's length from the remote settings; below a second is not a boost, so the usual length holds.
    public static float BoostTime(int remote) => remote < 1 ? DefaultTime : remote;

    protected override void Start()
    {
        context = GameplayFacts.get?.GetFactContext<DoubleDPSContext>(Fact.DOUBLE_DPS) ?? new DoubleDPSContext();
        if (Manager.GetIfPresent<ModelManager>()?.GetModule<ItemsUpgradeStatsModule>() is { } remote) maxTime = BoostTime(remote.GetDoubleDPSTime((int)maxTime));
        UpdateContext();
    }

    protected override void Update()
    {
        if (!active) return;
        leftTime -= Time.DeltaTime;
        if (leftTime < 0f)
        {
            active = false;
            statsToDouble?.RemoveExactly(modifier);
        }
        UpdateContext();
    }
}
