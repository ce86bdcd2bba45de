namespace Rankings;

/// The three looks of a ranking view, one shown at a time.
[Serializable]
public class RankingPanels
{
    public GameObject? LoadingPanel;
    public GameObject? ErrorPanel;
    public GameObject? RankningPanel;

    public void ShowLoading() => Show(LoadingPanel);

    public void ShowError() => Show(ErrorPanel);

    public void ShowRanking() => Show(RankningPanel);

    private void Show(GameObject? shown)
    {
        LoadingPanel?.SetActive(LoadingPanel == shown);
        ErrorPanel?.SetActive(ErrorPanel == shown);
        RankningPanel?.SetActive(RankningPanel == shown);
    }
}
