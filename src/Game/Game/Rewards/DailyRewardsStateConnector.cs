/*
 * Builds and clears the tiles of the daily rewards screen and forwards its button presses. Init
 * must come first in an opening: it wires the buttons and shows the day tab, after which AddDay is
 * called in day order and SetActiveDay marks one tile. After a claim, AddClaimed fills the second
 * tab and ShowClaimed switches to it. Clear destroys the tiles and hides both tabs, ready for
 * another Init.
 */
using Common.Managers.States.UI;
using Gameplay;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The daily rewards screen's view: the day tiles, the claimed tiles, the claim and exit buttons.
public class DailyRewardsStateConnector : UIConnector
{
    public GameObject? rewardTabItemTemplate;
    public GameObject? claimedTabItemTemplate;
    public Button? claimButton;
    public Button? exitButton;
    public Animator? animator;
    public GameObject? allRewardsTab;
    public GameObject? claimedRewardsTab;
    public Transform? allRewardsRewardList;
    public Transform? claimedRewardsRewardList;
    public Scrollbar? rewardsScrollbar;
    public ScrollRect? scrollRect;
    public Action? onClaim;
    public Action? onExit;
    public readonly List<DailyRewardsItem> dayTabItems = [];
    public readonly List<DailyRewardsItem> claimedTabItems = [];

    public void Init()
    {
        InitButtons();
        allRewardsTab?.SetActive(true);
        claimedRewardsTab?.SetActive(false);
    }

    private void InitButtons()
    {
        // Old listeners are dropped first, otherwise reopening the screen would make one press
        // fire several times.
        claimButton?.OnClick.RemoveAllListeners();
        exitButton?.OnClick.RemoveAllListeners();
        // The lambda reads onClaim at the time of the press, so the state may assign it after
        // Init.
        claimButton?.OnClick.AddListener(() => onClaim?.Invoke());
        exitButton?.OnClick.AddListener(() => onExit?.Invoke());
    }

    public void AddDay(int day, string rewardsText, Color border, Color text, Sprite? rewardSprite, bool wasClaimed)
    {
        var tile = Tile(rewardTabItemTemplate, allRewardsRewardList);
        if (tile == null) return;
        var position = tile.Transform.LocalPosition;
        // Only the vertical position is reset; the template's x and z are kept.
        tile.Transform.LocalPosition = new Vector3(position.X, 0f, position.Z);
        // Position in this list is what SetActiveDay uses to find a day: day 1 is index 0.
        dayTabItems.Add(tile);
        tile.Init(DailyRewardsState.GetDayText(day), rewardsText, border, text, rewardSprite, wasClaimed);
    }

    public void SetActiveDay(int day, Color border, Color text)
    {
        // Days outside 1 to the tile count are ignored. For day 3 of 7 the scroll share is 2 / 6,
        // about 0.33; a single tile uses 0, which avoids dividing by zero.
        if (day < 1 || day > dayTabItems.Count) return;
        dayTabItems[day - 1].SetActive(border, text);
        // The list scrolls so that today's tile is in view.
        var share = dayTabItems.Count <= 1 ? 0f : (day - 1) / (float)(dayTabItems.Count - 1);
        if (rewardsScrollbar != null) rewardsScrollbar.Value = share;
        if (scrollRect != null) scrollRect.HorizontalNormalizedPosition = share;
    }

    public void AddClaimed(Color border, Sprite? rewardSprite, int count)
    {
        var tile = Tile(claimedTabItemTemplate, claimedRewardsRewardList);
        if (tile == null) return;
        claimedTabItems.Add(tile);
        tile.Init("", "", border, Color.Black, rewardSprite, false);
        tile.SetCounter(count);
    }

    public void ShowAnimation() => animator?.SetTrigger("Claim");

    public void ShowClaimed()
    {
        allRewardsTab?.SetActive(false);
        claimedRewardsTab?.SetActive(true);
    }

    public void Clear()
    {
        // Concat reads the lists lazily, so the objects must be destroyed before the lists are
        // emptied.
        foreach (var tile in dayTabItems.Concat(claimedTabItems)) Destroy(tile.GameObject);
        dayTabItems.Clear();
        claimedTabItems.Clear();
        allRewardsTab?.SetActive(false);
        claimedRewardsTab?.SetActive(false);
    }

    // A template without a tile component is no tile.
    private static DailyRewardsItem? Tile(GameObject? template, Transform? parent)
    {
        if (template == null) return null;
        var copy = Instantiate(template, parent);
        var tile = copy.GetComponent<DailyRewardsItem>();
        // The copy would otherwise stay in the list as an object that Clear does not know of.
        if (tile == null) Destroy(copy);
        return tile;
    }
}
