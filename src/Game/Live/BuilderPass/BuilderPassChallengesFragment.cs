/*
 * Fills the challenges tab with cards and shows details for the one tapped. Init starts two
 * routines that place season and daily cards one after another, and reopening the tab runs them
 * again for cards not yet placed. The dictionary of spawned assets and the two counters last as
 * long as the fragment, so later runs continue where earlier ones stopped. Card taps arrive as
 * global events, which is why the listener is removed on destruction.
 */
using BuilderPass;
using Platform.UI;
using UEM;

namespace States;

/// The challenges tab: season cards alternating between two rows, the daily cards in their places, and an info popup
/// beside a tapped card on whichever side has more room.
public class BuilderPassChallengesFragment : BuilderPassFragment
{
    public GameObject? challengeItemTemplate;
    public Transform? challengesSpawnPointUp;
    public Transform? challengesSpawnPointDown;
    public List<Transform> dailySpawnPoints = [];
    public float challengeSpawningInterval = 0.2f;
    public Image? mainPrizeImage;
    public GameObject? popupOverlay;
    public GameObject? infoPopupLeft;
    public GameObject? infoPopupRight;
    public Text? challengeNameLeft;
    public Text? challengeDescriptionLeft;
    public Text? challengeNameRight;
    public Text? challengeDescriptionRight;
    public Button? infoPopupReturn;

    /// <summary>
    /// Presence of the key is what counts; the stored value is always true.
    /// </summary>
    public Dictionary<BuilderPassChallenge, bool> spawnedChallengesDictionary = [];
    /// <summary>
    /// Starts true because Init spawns the cards itself; Disable clears it so that the next
    /// UpdateFragment looks for new ones once.
    /// </summary>
    public bool hasChecked = true;
    private int seasonCards;
    private int dailyCards;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        // The main prize is the premium reward of the last step on the track; without one the
        // image keeps its sprite.
        if (mainPrizeImage != null && Pass?.CurrentRewards is { Count: > 0 } rewards && rewards[^1].PremiumReward is { } prize) mainPrizeImage.Sprite = prize.baseSprite;
        SpawnCards();
        UniversalEventsMagistral.Instance.RegisterForEvent<ChallengeClickedEvent>(OnChallengeClicked,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        infoPopupReturn?.OnClick.AddListener(HidePopups);
    }

    protected override void OnDestroy() => UniversalEventsMagistral.Instance.UnregisterForEvent<ChallengeClickedEvent>(OnChallengeClicked);

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        if (hasChecked) return;
        hasChecked = true;
        SpawnCards();
    }

    public override void Disable()
    {
        base.Disable();
        hasChecked = false;
    }

    private void SpawnCards()
    {
        if (Pass is not { } pass) return;
        // Both routines run side by side over their own copies, since they pause between cards and
        // the manager may rebuild its dictionaries meanwhile.
        StartRoutine(SpawnSeason([.. pass.SeasonChallenges]));
        StartRoutine(SpawnDaily([.. pass.DailyChallenges]));
    }

    private IEnumerator SpawnSeason(List<KeyValuePair<BuilderPassChallenge, BuilderPassActiveChallenge>> challenges)
    {
        foreach (var (asset, record) in challenges)
        {
            if (!Wanted(asset, record)) continue;
            // The counter moves on only for wanted cards, so skipped ones leave no gap: the first
            // goes up, the second down, the third up.
            var row = seasonCards++ % 2 == 0 ? challengesSpawnPointUp : challengesSpawnPointDown;
            Card(asset, record, row);
            yield return new WaitForSecondsRealtime(challengeSpawningInterval);
        }
    }

    private IEnumerator SpawnDaily(List<KeyValuePair<BuilderPassChallenge, BuilderPassActiveChallenge>> challenges)
    {
        foreach (var (asset, record) in challenges)
        {
            if (!Wanted(asset, record)) continue;
            // A card past the places has nowhere to go.
            if (dailyCards >= dailySpawnPoints.Count) yield break;
            Card(asset, record, dailySpawnPoints[dailyCards++]);
            yield return new WaitForSecondsRealtime(challengeSpawningInterval);
        }
    }

    /// <summary>
    /// Asked when a card's turn comes, not when the routine starts, so two overlapping runs do not
    /// place the same asset twice.
    /// </summary>
    private bool Wanted(BuilderPassChallenge asset, BuilderPassActiveChallenge record) =>
        !spawnedChallengesDictionary.ContainsKey(asset) && !record.FinishWasShown;

    private void Card(BuilderPassChallenge asset, BuilderPassActiveChallenge record, Transform? parent)
    {
        // Returns before the asset is recorded, so it stays wanted for a later run.
        if (challengeItemTemplate == null || parent == null) return;
        var card = Instantiate(challengeItemTemplate, parent, false).GetComponentInChildren<BuilderPassChallengeItem>(true);
        card?.Initialize(asset, record);
        spawnedChallengesDictionary[asset] = true;
    }

    private void OnChallengeClicked(EventContext context)
    {
        var clicked = context.Translate<ChallengeClickedEvent>();
        if (clicked.challenge == null) return;
        popupOverlay?.SetActive(true);
        var (title, description) = (clicked.challenge.GetTitle(), clicked.challenge.GetDescription());
        // Both popups are filled because the side is chosen further down.
        foreach (var text in new[] { challengeNameLeft, challengeNameRight })
            if (text != null) text.Value = title;
        foreach (var text in new[] { challengeDescriptionLeft, challengeDescriptionRight })
            if (text != null) text.Value = description;
        var left = Viewport(clicked.clicked.leftPivot);
        var right = Viewport(clicked.clicked.rightPivot);
        // Compares the free share left of the card with the one right of it. Pivots at 0.6 and 0.8
        // give 0.6 against 0.2, so the left popup is used; pivots at 0.1 and 0.3 give 0.1 against
        // 0.7, so the right one is.
        var useLeft = left > MathF.Abs(1 - right);
        var popup = useLeft ? infoPopupLeft : infoPopupRight;
        var pivot = useLeft ? clicked.clicked.leftPivot : clicked.clicked.rightPivot;
        if (popup == null || pivot == null) return;
        popup.Transform.Position = pivot.Position;
        popup.SetActive(true);
    }

    // The pivot's screen position as a share of the screen's width.
    private static float Viewport(Transform? pivot) => pivot == null || Screen.Width == 0 ? 0 : pivot.Position.X / Screen.Width;

    /// <summary>
    /// Closes both sides, so it need not know which popup was open.
    /// </summary>
    private void HidePopups()
    {
        infoPopupLeft?.SetActive(false);
        infoPopupRight?.SetActive(false);
        popupOverlay?.SetActive(false);
    }
}
