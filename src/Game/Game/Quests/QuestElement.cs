/*
 * Fills a drawer row from a quest and its progress, switching between a progress bar and a claim
 * button. The caller supplies both the progress and the claim callback, so the row changes only
 * when InitializeWithData is called again. The picture comes from the kind of parameter
 * QuestManager assigns to the quest's type.
 */
using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// One row of the quest drawer: what to do, how far along, and once done the claim button with the prize.
public class QuestElement : Behaviour
{
    public Text? titleText;
    public Text? progressText;
    public Text? buttonCoinText;
    public Button? claimButton;
    public Image? progressQuestProgress;
    public GameObject? buttonHolder;
    public GameObject? progressBarHolder;
    public Image? questTarget;
    public bool isReadyForClaim;

    public void InitializeWithData(Quest data, int progress, Action<Quest> onClaimClick)
    {
        if (titleText != null) titleText.Value = QuestManager.GetQuestDescription(data.type, data.stepsNeeded);
        var chest = Manager.GetIfPresent<ModelManager>()?.GetModule<ChestSettingsModule>();
        // When the chest settings give exactly one resource, the chest's coins are shown instead
        // of the quest's own prize.
        var prize = chest?.GetChestSpawnsResources() == 1 ? chest.GetChestCoins() : data.prize;
        if (buttonCoinText != null) buttonCoinText.Value = prize.ToString(CultureInfo.InvariantCulture);
        // At least 1, so a quest needing 0 steps does not divide by zero; it is ready at progress
        // 0.
        var steps = Math.Max(1, data.stepsNeeded);
        // Halves go to the even number: 1 of 8 is 12.5 and shows 12%. Progress past the goal is
        // not capped, so 12 of 10 shows 120%.
        var percent = (int)Math.Round(progress / (double)steps * 100, MidpointRounding.ToEven);
        if (progressText != null) progressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1} ({2}%)", progress, data.stepsNeeded, percent);
        if (progressQuestProgress != null) progressQuestProgress.FillAmount = progress / (float)steps;
        isReadyForClaim = progress >= data.stepsNeeded;
        buttonHolder?.SetActive(isReadyForClaim);
        progressBarHolder?.SetActive(!isReadyForClaim);
        var target = GetSpriteForQuest(data);
        if (questTarget != null)
        {
            questTarget.Sprite = target;
            questTarget.Color = Color.White;
            questTarget.GameObject.SetActive(target != null);
        }
        if (claimButton == null) return;
        // A row may be filled again, and an old listener would still claim the previous quest.
        claimButton.OnClick.RemoveAllListeners();
        claimButton.OnClick.AddListener(() => onClaimClick(data));
    }

    /// The block, creature, resource or recipe the quest names; none for a quest that names nothing.
    public static Sprite? GetSpriteForQuest(Quest quest)
    {
        var kind = QuestManager.GetNeededParameter(quest.type);
        // Animals are named by text and the other kinds by number, so this case must come before
        // the test for an empty number list.
        if (kind == ParameterType.Animal)
            return quest.paramatersString.Count > 0 ? Manager.GetIfPresent<MobsManager>()?.GetMobSpriteFromContainer(quest.paramatersString[0]) : null;
        if (quest.paramatersInt.Count == 0) return null;
        var named = quest.paramatersInt[0];
        var crafting = Manager.GetIfPresent<States.CraftingManager>();
        return kind switch
        {
            ParameterType.Block => named is < 0 or > ushort.MaxValue ? null : Tessaly.VoxelSprite.GetVoxelSprite((ushort)named),
            ParameterType.Resource => crafting?.GetResourceImage(named),
            ParameterType.Craftable => crafting?.GetCraftableGraphic(named),
            _ => null,
        };
    }
}
