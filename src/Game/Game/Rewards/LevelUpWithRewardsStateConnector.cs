/*
 * Wires the OK button and starts a routine that clones the template once for each reward line,
 * waiting for the end of a frame before each clone. The lines appear in list order under
 * contentTransform.
 */
using System.Collections;
using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The level-up screen's view: the lines of what the level brings, added one a frame, and the OK button.
public class LevelUpWithRewardsStateConnector : UIConnector
{
    public GameObject? contentItemTemplate;
    public Transform? contentTransform;
    public Button? okButton;
    public Action? onOk;

    private readonly WaitForEndOfFrame wait = new();

    public void Init(List<LevelUpRewardItemData> items)
    {
        // The handler is read at the click, not here, so a change to onOk after Init still counts.
        okButton?.OnClick.AddListener(() => onOk?.Invoke());
        StartRoutine(SpawnRewards(items));
    }

    private IEnumerator SpawnRewards(List<LevelUpRewardItemData> items)
    {
        foreach (var item in items)
        {
            yield return wait;
            if (contentItemTemplate == null) yield break;
            var line = Instantiate(contentItemTemplate, contentTransform);
            var filler = line.GetComponent<LevelupRewardItem>();
            // A clone without a LevelupRewardItem has nothing to write the reward into, so it is
            // removed again.
            if (filler != null) filler.SetStuff(item);
            else Destroy(line);
        }
    }
}
