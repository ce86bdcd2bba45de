/*
 * Fills a scroll list with one card per fish of the FishingManager's table and shows the totals
 * beside it. Init spawns the cards, scrolls and hooks up the ranking button; UpdateFragment later
 * refreshes the same cards by position. Child i of the list therefore has to stay the card of
 * fishList[i]. Without a manager the table is empty and the totals keep their text.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The pause menu's collection: a card per fish, the count caught per rarity, the points and the best score.
public class CollectionsFragment : Fragment
{
    public Transform? scrollListContentView;
    public GameObject? fishTemplate;
    public Text? legendaryCountText, epicCountText, rareCountText, commonCountText, pointsCountText;
    public Text? rankingText;
    public Button? rankingButton;
    public Fish[] fishList = [];

    private static FishingManager? Fishing => Manager.GetIfPresent<FishingManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        InitFishCollection();
        // Has to follow InitFishCollection, which sets the fishList that the position is worked
        // out from.
        ScrollToLatestFish();
        rankingButton?.OnClick.AddListener(ShowRanking);
    }

    /// <summary>
    /// Adds cards without removing earlier ones, so a second call would double the list.
    /// </summary>
    public void InitFishCollection()
    {
        fishList = Fishing?.fishesConfig ?? [];
        if (scrollListContentView == null || fishTemplate == null) return;
        foreach (var fish in fishList) SpawnFishTemplate(fish);
        UpdateFishCount();
    }

    public void SpawnFishTemplate(Fish fish)
    {
        // InitFishCollection has checked the template for null; another caller has to do the same.
        var card = Instantiate(fishTemplate!, scrollListContentView, false);
        card.SetActive(true);
        card.GetComponent<FishCollectionTemplate>()?.SetUp(fish);
    }

    /// The page opens on the fish hooked last; without one, on the first fish caught after the first in the table.
    public void ScrollToLatestFish()
    {
        if (scrollListContentView?.GetComponentInParent<ScrollRect>() is not { } scroll) return;
        scroll.HorizontalNormalizedPosition = LatestFishPosition(fishList, Fishing?.randomFish ?? 0);
    }

    /// <summary>
    /// Returns index divided by length, so a valid index stays below 1. With 10 fish, latest 4
    /// gives 0.4. Latest 0 also stands for no fish hooked: the search then starts at index 1, and a
    /// first caught fish at index 3 gives 0.3. If none is caught the result is 0.
    /// </summary>
    public static float LatestFishPosition(Fish[] fish, int latest)
    {
        ArgumentNullException.ThrowIfNull(fish);
        if (fish.Length == 0) return 0;
        var x = (float)latest / fish.Length;
        if (x != 0) return x;
        for (var i = 1; i < fish.Length; i++)
            if (fish[i].catched) return (float)i / fish.Length;
        return 0;
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        if (scrollListContentView == null) return;
        // Stops at the shorter of table and list, so a missing card is not asked for.
        for (var i = 0; i < fishList.Length && i < scrollListContentView.ChildCount; i++)
            scrollListContentView.GetChild(i).GetComponent<FishCollectionTemplate>()?.SetUp(fishList[i]);
        UpdateFishCount();
    }

    public void UpdateFishCount()
    {
        if (Fishing is not { } fishing) return;
        // Rarities count from 1 and the arrays from 0, so Count(5) reads index 4 and both arrays
        // need five entries. Rarity 1 gets no label here.
        string Count(int rarity) => fishing.fishUnlockedCount[rarity - 1].ToString(CultureInfo.InvariantCulture) + "/" + fishing.fishCount[rarity - 1].ToString(CultureInfo.InvariantCulture);
        if (legendaryCountText != null) legendaryCountText.Value = Count(5);
        if (epicCountText != null) epicCountText.Value = Count(4);
        if (rareCountText != null) rareCountText.Value = Count(3);
        if (commonCountText != null) commonCountText.Value = Count(2);
        if (pointsCountText != null) pointsCountText.Value = fishing.GetCollectionPoints().ToString(CultureInfo.InvariantCulture);
        if (rankingText != null) rankingText.Value = "Best: " + GameCenterSocialPlatform.BestScore(fishing.leaderboardName).ToString(CultureInfo.InvariantCulture);
    }

    /// The game's own rankings open on the menu's Ranking tab; without them, the platform's.
    public void ShowRanking()
    {
        if (!RankingTabFragment.OpenInMenu()) SocialPlatformManager.social.ShowRankings();
    }
}
