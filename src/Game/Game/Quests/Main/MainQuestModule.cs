using System.Globalization;
using Common.Facts;
using Gameplay.QuestsV2;
using Platform.UI;

namespace States;

/// The current main quest on the HUD: its label, a bar, the numbers and, once done, the claim button. Hidden
/// while the player stands at a blueprint.
public class MainQuestModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.MAIN_QUEST, Fact.IN_BLUEPRINT_RANGE];

    public GameObject? mainObject;
    public GameObject? claimObject;
    public Button? claimButton;
    public Slider? slider;
    public Text? label;
    public Text? value;
    public MainQuestContext? context;

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        base.Init();
        claimButton?.OnClick.AddListener(ClaimButton);
        OnFactsChanged([]);
    }

    public void ClaimButton() => context?.currentQuest?.Claim();

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        context = facts?.GetFactContext<MainQuestContext>(Fact.MAIN_QUEST);
        if (facts == null || facts.FactExists(Fact.IN_BLUEPRINT_RANGE) || context?.currentQuest is not { } quest)
        {
            mainObject?.SetActive(false);
            claimObject?.SetActive(false);
            return;
        }
        mainObject?.SetActive(true);
        claimObject?.SetActive(quest.IsDone() && !quest.isClaimed);
        // Counts run on past the amount while the claim waits; the quest is done at its amount.
        var progress = Math.Min(quest.Progress, quest.amountToCompleted);
        if (slider != null)
        {
            slider.MaxValue = quest.amountToCompleted;
            slider.Value = progress;
        }
        if (label != null) label.Value = quest.GetLabel();
        if (value == null) return;
        value.Enabled = quest.showProgressText;
        if (quest.showProgressText) value.Value = progress.ToString(CultureInfo.InvariantCulture) + "/" + quest.amountToCompleted.ToString(CultureInfo.InvariantCulture);
    }
}
