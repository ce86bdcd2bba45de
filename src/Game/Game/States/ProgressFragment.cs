using Common.Statistics;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The progress tab of the pause menu: the level with its experience bar, the currencies and the rows of statistics.
public class ProgressFragment : Fragment
{
    public Slider? levelSlider;
    public Text? levelText;
    public Text? levelNumber;
    public Button? rankingButton;
    public Button? achievementsButton;
    public List<CurrencySlot> currencySlots = [];
    public GameObject? progressStatExample;

    public ProgressFragmentBehaviour? behaviour => GetComponent<ProgressFragmentBehaviour>();

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        behaviour?.SetFragment();
    }

    /// The player's level and the bar's share of the way to the next one.
    public void ShowLevel()
    {
        if (Common.Managers.Manager.Get<Gameplay.ProgressManager>() is not { } progress) return;
        if (levelNumber != null) levelNumber.Value = progress.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (levelSlider == null) return;
        levelSlider.MinValue = 0;
        levelSlider.MaxValue = 1;
        levelSlider.WholeNumbers = false;
        levelSlider.Value = progress.IsLastLevel ? 1f : (float)progress.experience / progress.experienceNeededToNextLevel;
    }

    /// A negative place puts the row right below the template, so rows added that way read newest first.
    public void AddProgressStat(string text, string value, int below)
    {
        var row = NewRow();
        if (row == null) return;
        var labels = row.GetComponentsInChildren<Text>(true);
        if (labels.Length > 0) labels[0].Value = text;
        if (labels.Length > 1) labels[1].Value = value;
        var template = progressStatExample!.Transform.GetSiblingIndex();
        row.Transform.SetSiblingIndex(below < 0 ? template + 1 : template + below + 1);
    }

    /// Icon rows keep the order they were added in.
    public void AddProgressStat(Sprite? icon, string value)
    {
        var row = NewRow();
        if (row == null) return;
        if (row.GetComponentInChildren<Image>(true) is { } image) image.Sprite = icon;
        if (row.GetComponentInChildren<Text>(true) is { } label) label.Value = value;
    }

    private GameObject? NewRow()
    {
        if (progressStatExample == null) return null;
        var row = Instantiate(progressStatExample, progressStatExample.Transform.Parent, false);
        row.Transform.LocalScale = Vector3.One;
        row.SetActive(true);
        return row;
    }

    public void ClearStats()
    {
        if (progressStatExample?.Transform.Parent is not { } list) return;
        for (var i = list.ChildCount - 1; i >= 0; i--)
        {
            var child = list.GetChild(i).GameObject;
            if (child != progressStatExample && child.GetComponent<PleaseDoNotKillMeImNotStat>() == null) DestroyImmediate(child);
        }
    }
}
