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
        rankingButton?.OnClick.AddListener(ShowRanking);
    }

    public void InitFishCollection()
    {
        fishList = Fishing?.fishesConfig ?? [];
        if (scrollListContentView == null || fishTemplate == null) return;
        foreach (var fish in fishList)
        {
            var card = Instantiate(fishTemplate, scrollListContentView, false);
            card.SetActive(true);
            card.GetComponent<FishCollectionTemplate>()?.SetUp(fish);
        }
        UpdateFishCount();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        if (scrollListContentView == null) return;
        for (var i = 0; i < fishList.Length && i < scrollListContentView.ChildCount; i++)
            scrollListContentView.GetChild(i).GetComponent<FishCollectionTemplate>()?.SetUp(fishList[i]);
        UpdateFishCount();
    }

    public void UpdateFishCount()
    {
        if (Fishing is not { } fishing) return;
        string Count(int rarity) => fishing.fishUnlockedCount[rarity - 1].ToString(CultureInfo.InvariantCulture) + "/" + fishing.fishCount[rarity - 1].ToString(CultureInfo.InvariantCulture);
        if (legendaryCountText != null) legendaryCountText.Value = Count(5);
        if (epicCountText != null) epicCountText.Value = Count(4);
        if (rareCountText != null) rareCountText.Value = Count(3);
        if (commonCountText != null) commonCountText.Value = Count(2);
        if (pointsCountText != null) pointsCountText.Value = fishing.GetCollectionPoints().ToString(CultureInfo.InvariantCulture);
        if (rankingText != null) rankingText.Value = "Best: " + GameCenterSocialPlatform.BestScore(fishing.leaderboardName).ToString(CultureInfo.InvariantCulture);
    }

    public void ShowRanking() => SocialPlatformManager.social.ShowRankings();
}
