/*
 * Shows one allowed ranking at a time. UpdateFragment rebuilds the bookmarks and starts a download
 * through the ranking manager, which answers in OnRankingDownloaded or OnRankingError. A
 * downloaded model replaces the rows, and the player is either tinted among them or pinned below.
 * The error popup sets a flag that makes the next UpdateFragment do nothing but clear it.
 */
using Common.Managers;
using Platform.UI;

namespace States;

/// The older rankings: one bookmark per allowed ranking, its top rows and the player's own row pinned below when
/// the player is not among them.
public class RankingsFragment : Fragment
{
    public RankingScoreElement? scoreElement;
    public Transform? scoreParent;
    public GameObject? playerScoreParent;
    public Gameplay.BookmarksPanelController? bookmarkController;
    public Color playerRowColor = new(0.95f, 0.75f, 0.2f, 0.9f);
    public bool skipFragmentUpdate;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        UpdateFragment();
    }

    /// With no ranking allowed there is nothing to fetch: the player's last saved score is all it shows.
    public override void UpdateFragment()
    {
        // Good for one refresh only: the flag is cleared as it is used, so the one after it loads
        // as usual.
        if (skipFragmentUpdate)
        {
            skipFragmentUpdate = false;
            return;
        }
        base.UpdateFragment();
        var ids = Manager.GetIfPresent<RankingManager>()?.allowedRankings ?? [];
        BuildBookmarks(ids);
        // With several rankings the first is picked through the bookmarks; a single one, or a
        // missing bookmark panel, is loaded directly.
        if (ids.Count > 1 && bookmarkController != null) bookmarkController.Choose(0);
        else if (ids.Count > 0) UpdateRanking(ids[0]);
        else OnRankingDownloaded(new RankingModel());
    }

    private void BuildBookmarks(List<string> ids) => bookmarkController?.Rebuild([.. ids.Select(id => new Gameplay.BookmarksPanelController.BookmarkConfig
    {
        translationKey = "ranking." + id,
        defaultText = id,
        onChoose = () => UpdateRanking(id),
    })]);

    public void UpdateRanking(string id) => Manager.GetIfPresent<RankingManager>()?.ShowRanking(id, OnRankingDownloaded, OnRankingError);

    public void OnRankingDownloaded(RankingModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        // Goes from the last child to the first, so the indices still to visit hold even if a
        // child leaves the parent at once.
        if (scoreParent != null)
            for (var i = scoreParent.ChildCount - 1; i >= 0; i--) Destroy(scoreParent.GetChild(i).GameObject);
        var playerInTop = false;
        foreach (var record in model.top)
        {
            var row = Row(record, scoreParent);
            // A player's record for which no row could be made does not count as shown, so the
            // pinned row can still appear.
            if (!record.isItMe || row == null) continue;
            playerInTop = true;
            playerScoreParent?.SetActive(false);
            if (row.background != null) row.background.Color = playerRowColor;
        }
        if (playerInTop) return;
        // The server's neighbours come first, then the score saved on the device. With neither,
        // the pinned row is hidden.
        var mine = model.neighbours.FirstOrDefault(r => r.isItMe);
        if (mine == null && Manager.GetIfPresent<RankingManager>()?.GetLastScoreFromPrefs() is { } last)
        {
            last.position = -1;
            mine = last;
        }
        if (mine == null) playerScoreParent?.SetActive(false);
        else Pin(mine);
    }

    private void Pin(RankingModel.ScoreData record)
    {
        if (playerScoreParent == null) return;
        playerScoreParent.SetActive(true);
        // The search includes inactive children, so the row pinned earlier is filled again and no
        // second one is stacked beside it.
        var row = playerScoreParent.GetComponentInChildren<RankingScoreElement>(true);
        if (row == null) Row(record, playerScoreParent.Transform);
        else row.SetElement(record);
    }

    private RankingScoreElement? Row(RankingModel.ScoreData record, Transform? parent)
    {
        if (scoreElement == null || parent == null) return null;
        var row = Instantiate(scoreElement, parent, false);
        row.Transform.LocalScale = Vector3.One;
        row.GameObject.SetActive(true);
        row.SetElement(record);
        return row;
    }

    /// Its OK leaves the rankings screen too, and the screen under it is not refreshed on the way.
    public void OnRankingError() => Manager.GetIfPresent<StateMachineManager>()?.PushState<GenericPopupState>(
        GenericPopupStateStartParameter.Message("error.occured", "Lost connection. Try again later!", "menu.ok", "OK :(", () =>
        {
            // Set before the first pop, so that a refresh this pop causes already finds it.
            skipFragmentUpdate = true;
            var machine = Manager.GetIfPresent<StateMachineManager>();
            machine?.PopState();
            machine?.PopState();
        }));
}
