/*
 * Builds the reward track step by step and keeps it in line with the player's golden blocks.
 * SpawnRewards creates the missing elements from a BuilderPassTrack, and each new one asks
 * FillSliders to run, which animates the elements one after another. Refresh, also triggered by a
 * paid speed-up, recomputes the track and passes new values to the existing elements. The
 * coroutines share rewardPairs, lastAnimatedIndex and the filling flag.
 */
using BuilderPass;
using Platform.Storage;
using UEM;

namespace States;

/// The reward track tab: one element per step, filled in turn with the golden blocks, and the speed-up button on the
/// step the walk names. Opening it puts out the HUD button's badge.
public class BuilderPassRewardsFragment : BuilderPassFragment
{
    public const string NotificationPrefsKey = ModernUI.States.BuilderPassButton.NotificationPrefsKey;

    public GameObject? rewardPairTemplate;
    public Transform? rewardsHolder;
    public float rewardSpawnInterval = 0.3f;
    public float rewardSliderInitialWait = 0.3f;
    public float rewardSliderFillTime = 1f;

    public List<BuilderPassRewardPair> rewardPairs = [];
    /// <summary>
    /// Keyed by the reward object itself; presence of the key is what counts, and it stops a later
    /// SpawnRewards from making a second element for the step.
    /// </summary>
    public Dictionary<BuilderPassReward, bool> spawned = [];
    public int lastAnimatedIndex;
    /// <summary>
    /// Starts true because Init already spawns; Disable clears it, so the next UpdateFragment
    /// spawns and fills once more.
    /// </summary>
    public bool hasCheckedSpawning = true;
    /// <summary>
    /// Set while AnimateSliders runs, so the FillSliders calls made for each new element don't
    /// start parallel runs.
    /// </summary>
    public bool filling;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        StartRoutine(SpawnRewards());
        // Registered with the Game listener lifetime, so OnDestroy has to remove it.
        UniversalEventsMagistral.Instance.RegisterForEvent<BuilderPassRewardPair.BuilderPassOnHCSpeedUpEvent>(OnHCSpeedup,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        Prefs.SetInt(NotificationPrefsKey, 0);
        Prefs.Save();
    }

    protected override void OnDestroy() =>
        UniversalEventsMagistral.Instance.UnregisterForEvent<BuilderPassRewardPair.BuilderPassOnHCSpeedUpEvent>(OnHCSpeedup);

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        if (hasCheckedSpawning) return;
        hasCheckedSpawning = true;
        StartRoutine(SpawnRewards());
        FillSliders();
    }

    public override void Disable()
    {
        base.Disable();
        hasCheckedSpawning = false;
    }

    public override void Refresh()
    {
        base.Refresh();
        CheckAndEnableHCButton();
    }

    public IEnumerator SpawnRewards()
    {
        filling = false;
        if (Pass is not { } pass || rewardPairTemplate == null || rewardsHolder == null) yield break;
        var rewards = pass.CurrentRewards;
        var track = new BuilderPassTrack(rewards, pass.CurrentGoldenBlocks);
        var made = 0;
        for (var i = 0; i < rewards.Count; i++)
        {
            if (spawned.ContainsKey(rewards[i])) continue;
            var step = track.Steps[i];
            var pair = Instantiate(rewardPairTemplate, rewardsHolder, false).GetComponentInChildren<BuilderPassRewardPair>(true)!;
            pair.Initialize(step.Size, step.Total, step.Progress, rewards[i], i == 0, i == rewards.Count - 1);
            rewardPairs.Add(pair);
            if (track.ButtonStep == i) pair.ShowHCButton(track.Price, track.Missing, track.ButtonLeft);
            FillSliders();
            spawned[rewards[i]] = true;
            // Spreads the creation out: seven new steps pause after the third and the sixth.
            if (++made % 3 == 0) yield return new WaitForSecondsRealtime(rewardSpawnInterval);
        }
    }

    public void FillSliders()
    {
        if (filling) return;
        if (rewardSliderInitialWait > 0 && rewardSliderFillTime > 0)
        {
            StartRoutine(AnimateSliders());
            return;
        }
        foreach (var pair in rewardPairs) pair.FillSlider();
    }

    public IEnumerator AnimateSliders()
    {
        filling = true;
        // The count is read again on each pass, so elements spawned during the animation are
        // picked up. The floor of 0 covers the -1 that CheckAndEnableHCButton can store.
        for (var index = Math.Max(0, lastAnimatedIndex); index < rewardPairs.Count; index++)
        {
            yield return rewardPairs[index].AnimateSlider(rewardSliderInitialWait, rewardSliderFillTime);
            lastAnimatedIndex = index;
        }
        filling = false;
    }

    public void CheckAndEnableHCButton()
    {
        filling = false;
        if (Pass is not { } pass) return;
        var rewards = pass.CurrentRewards;
        var track = new BuilderPassTrack(rewards, pass.CurrentGoldenBlocks);
        for (var i = 0; i < rewards.Count; i++)
        {
            FillSliders();
            // Spawning is staggered, so the track can have more steps than there are elements;
            // SpawnRewards gives later ones their values.
            if (i >= rewardPairs.Count) continue;
            var step = track.Steps[i];
            rewardPairs[i].SetValues(step.Size, step.Progress);
            if (track.ButtonStep != i) continue;
            // Points the next run at the last reached step: first unreached index 4 gives 3, index
            // 0 gives -1.
            lastAnimatedIndex = track.FirstUnreached - 1;
            rewardPairs[i].ShowHCButton(track.Price, track.Missing, track.ButtonLeft);
        }
    }

    private void OnHCSpeedup(EventContext context) => Refresh();
}
