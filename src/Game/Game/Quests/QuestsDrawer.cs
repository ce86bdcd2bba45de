/*
 * Shows the current world's quests in a reusable set of rows and hands claims to the quest
 * manager. Start draws once, connects the buttons and registers Revalidate with the player's quest
 * record. Claim, reroll and pass change the manager first, then call Revalidate, which reads
 * quests and progress afresh. Update refreshes only the come-back text, because its remaining time
 * changes between redraws.
 */
using Common.Behaviours;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The HUD panel of the current world's quests: it opens and closes from its button, lists up to three rows, and
/// while the daily cap is reached says when to come back.
public class QuestsDrawer : Behaviour
{
    public const string OutOfMissionsKey = "out.of.mission.today";

    public QuestElement? templateElement;
    /// <summary>
    /// Rows are hidden and reused, not destroyed; a row's index matches the quest's index in the
    /// list.
    /// </summary>
    public List<QuestElement> quests = [];
    public GameObject? questContainer;
    public GameObject? panel;
    public Button? drawerButton;
    public Button? rerollButton;
    public Button? passButton;
    public Text? comeBackLater;
    public GameObject? questNotification;
    public GameObject? noMoreQuestContent;
    /// A second surface that opens and closes the drawer.
    public Button? openCloseCatcher;
    public Button? goToWorldsButton;
    /// <summary>
    /// The translated first line, stored by Revalidate so that Update only has to append the time.
    /// </summary>
    public string textBlock = "";

    private static QuestManager? Quests => Manager.GetIfPresent<QuestManager>();

    public bool IsShowing => panel != null && panel.ActiveSelf;

    protected override void Start()
    {
        Revalidate();
        rerollButton?.OnClick.AddListener(OnRerollQuests);
        passButton?.OnClick.AddListener(OnPassQuests);
        drawerButton?.OnClick.AddListener(OnButtonClick);
        openCloseCatcher?.OnClick.AddListener(OnButtonClick);
        goToWorldsButton?.OnClick.AddListener(GoToWorlds);
        PlayerData.get.playerQuests.ClearAndAddWorldQuestListener(Revalidate);
    }

    public void OnRerollQuests()
    {
        Quests?.ReRollWorldQuest();
        Revalidate();
    }

    public void OnPassQuests()
    {
        Quests?.PassCurrentQuests();
        Revalidate();
    }

    public void Revalidate()
    {
        var manager = Quests;
        var list = manager?.GetCurrentWorldQuests() ?? [];
        // Hiding the rows first removes leftovers: when the list shrinks from three quests to one,
        // rows two and three stay hidden.
        foreach (var row in quests) row.GameObject.SetActive(false);
        var ready = false;
        for (var i = 0; i < WorldsQuests.numberOfActiveQuests && i < list.Count; i++)
        {
            if (quests.Count <= i) AddNewQuestObject();
            var row = quests[i];
            row.GameObject.SetActive(true);
            row.InitializeWithData(list[i], PlayerData.get.playerQuests.GetWorldQuestProgress(list[i].GenerateWorldId()), OnClaimQuest);
            // One claimable row is enough to turn the notification on.
            ready |= row.isReadyForClaim;
        }
        questNotification?.SetActive(ready);
        noMoreQuestContent?.SetActive(list.Count == 0);
        var developer = DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false;
        rerollButton?.GameObject.SetActive(developer);
        passButton?.GameObject.SetActive(developer);
        // An empty list does not count as capped, so the no-more-quests content appears without
        // the come-back text.
        var capped = manager is { blockQuests: true } && list.Count > 0;
        questContainer?.SetActive(!capped);
        comeBackLater?.GameObject.SetActive(capped);
        if (capped) textBlock = TranslationsManager.Translate(OutOfMissionsKey, "No more quests today. Come back in");
    }

    protected override void Update()
    {
        if (Quests is { blockQuests: true } manager && comeBackLater != null) comeBackLater.Value = textBlock + "\n" + manager.GetTimeString();
    }

    public void AddNewQuestObject()
    {
        if (templateElement == null || questContainer == null) return;
        var row = Instantiate(templateElement.GameObject, questContainer.Transform).GetComponent<QuestElement>()!;
        row.Transform.LocalScale = Vector3.One;
        quests.Add(row);
    }

    public void OnClaimQuest(Quest quest)
    {
        // The result is not needed: a refused claim simply redraws the same state.
        Quests?.ClaimQuest(quest);
        Revalidate();
    }

    public void ShowIfHidden()
    {
        Revalidate();
        panel?.SetActive(true);
    }

    public void OnButtonClick()
    {
        // Redraws before switching the panel, so it opens with current rows.
        Revalidate();
        panel?.SetActive(!IsShowing);
    }

    /// A world without quests left sends the player on to the other worlds.
    public void GoToWorlds() => Manager.GetIfPresent<StateMachineManager>()?.PushState<WorldShopState>();
}
