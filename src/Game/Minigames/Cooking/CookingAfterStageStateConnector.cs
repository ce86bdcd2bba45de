using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The result of a level: completed or failed, its stars, the money earned and whether the day's goal and its
/// bonuses were reached.
public class CookingAfterStageStateConnector : UIConnector
{
    public TranslateText? level;
    public Text? todaysGoal;
    public GameObject? goalCompletedGO, goalFailedGO;
    public Text? earnings, goalBonusGold, goalBonusPrestige;
    public GameObject[] stars = [];
    public Button? okButton;
    public Action? onOkButton;
    public int maxNumberOfStars = 3;

    protected override void Awake() => okButton?.OnClick.AddListener(() => onOkButton?.Invoke());

    public void SetStars(int gainedStars)
    {
        for (var k = 1; k <= maxNumberOfStars && k <= stars.Length; k++) stars[k - 1].SetActive(gainedStars >= k);
    }
}
