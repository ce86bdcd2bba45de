using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Mathematics;
using States;

namespace Gameplay;

/// The relationship with one character at a time: who can be courted, the gifts, the stages, and the date and
/// message stocks that refill over time.
public partial class LoveManager : Manager
{
    public const string DATING_STOCK = "dating";
    public const string SMS_STOCK = "sms";
    public const string DATE_CUTSCENE_PREFIX = "date ";
    public const string DATE_ACHIEVEMENT = "date";
    public const string GIFT_ACHIEVEMENT = "gift";
    public const string STAGE_ACHIEVEMENT = "relationship.stage";
    private const string Clone = "(Clone)";

    /// The look of the partner the dating lesson brings; none gives a rolled skin.
    public CustomSkinConfig? skinConfig;
    /// Kinds of character that can become a partner, by name; the first is the lesson's partner.
    public List<GameObject> lovableNPCs = [];
    /// A gift's place here is its gift index.
    public List<GiftCraftable> gifts = [];
    public List<RelationshipStage> relationshipStages = [];
    public AbstractSTModule? loveModule;
    /// Shown over the screen once a message went out.
    public GameObject? smsReceivedGO;
    public int numberOfDates = 3;
    public bool allowBreakUp = true;
    /// Set while the dating lesson runs: love does not sink then.
    public bool isTutorialOn;

    public LovedOne? lovedOne { get; set; }

    public LoveModule loveSettings => LoveModule.Current;

    private static StateMachineManager? Machine => GetIfPresent<StateMachineManager>();

    public override void Init()
    {
        if (GetIfPresent<SaveTransformsManager>() is { } saving)
            // A kind the people's animations already registered is left as it is.
            foreach (var template in lovableNPCs.Where(t => saving.GetTemplate(t.Name) != t)) saving.AddRuntimeTemplate(template, true);
        // Played minigames are counted only once someone listens; the first listener registers the count.
        var played = ProgressCounter.GetString(ProgressCounter.Countables.MINIGAMES_PLAYED);
        if (!ProgressCounter.countedItems.Exists(i => i.itemType == played)) ProgressCounter.CreateOrUpdateCountedItem(played, null);
        ProgressCounter.AddCallback(played, OnMinigamePlayed);
    }

    public void OnMinigamePlayed(int count)
    {
        if (lovedOne != null) lovedOne.AddLoveValue(loveSettings.GetLovePerMinigame());
    }

    public static string KindName(GameObject target) => target.Name.Replace(Clone, "", StringComparison.Ordinal);

    public bool IsTargetLovable(GameObject? target) => target != null && lovableNPCs.Any(t => t != null && t.Name == KindName(target));

    public bool IsTargetUnLovable(GameObject? target) => lovedOne != null && !allowBreakUp && IsTargetLovable(target);

    /// Courts a character when single, offers to swap partners for another, dates the partner.
    public void TryToDate(GameObject mob)
    {
        ArgumentNullException.ThrowIfNull(mob);
        if (lovedOne == null) Pickup(mob);
        else if (lovedOne.GameObject != mob) ShowBreakUpToPickUpPopup(mob);
        else TryToDate();
    }

    public void TryToDate()
    {
        if (DatesLeft() < 1)
        {
            ShowNoDateAvaiblePopup();
            return;
        }
        Machine?.PopStatesUntil<GameplayState>();
        lovedOne?.Date();
        AutoRefreshingStock.DecrementStockCount(DATING_STOCK, 1, true);
    }

    public int DatesLeft() => AutoRefreshingStock.GetStockCount(DATING_STOCK, loveSettings.GetDateCooldown(), loveSettings.GetMaxDates(), -1);

    public int MessagesLeft() => AutoRefreshingStock.GetStockCount(SMS_STOCK, loveSettings.GetDateCooldown(), loveSettings.GetMaxDates(), -1);

    public void Pickup(GameObject mob)
    {
        ArgumentNullException.ThrowIfNull(mob);
        lovedOne = mob.AddComponent<LovedOne>();
        lovedOne.ConfigNewLover();
        Machine?.PushState<GenericPopupState>(GenericPopupStateStartParameter.Message("love.start", "You started a relationship!", "menu.ok", "ok", () =>
        {
            Machine?.PopState();
            if (relationshipStages.Count > 0) relationshipStages[0].stageSetup?.StartRelationshipStage();
        }));
    }

    public void ShowBreakUpToPickUpPopup(GameObject mob) =>
        Machine?.PushState<GenericPopupState>(GenericPopupStateStartParameter.Question(
            "date.lose.partner", "Do you want to date this person? You wlil lose your current partner",
            "menu.cancel", "Cancel", () => Machine?.PopState(),
            "menu.ok", "Ok", () =>
            {
                Machine?.PopState();
                BreakUp();
                Pickup(mob);
            }));

    public void ShowNoDateAvaiblePopup() => ShowAdPopup(StatsManager.AdReason.BRINDLE_LOVE_DATE, "watch.ad.get.dates", "Watch ad to be able to date again!", DATING_STOCK);

    public void ShowNoSmsAvaiblePopup() => ShowAdPopup(StatsManager.AdReason.BRINDLE_LOVE_SMS, "watch.ad.get.sms", "Watch ad to fill your mobile phone account", SMS_STOCK);

    private static void ShowAdPopup(StatsManager.AdReason reason, string key, string fallback, string stock) =>
        CraftingFragment.ShowWatchAdsPopup(new WatchXAdsPopUpStateStartParameter
        {
            reason = reason,
            description = TranslationsManager.Translate(key, fallback),
            translationKey = "",
            numberOfAdsNeeded = 1,
            immediatelyAd = false,
            type = AdsCounters.None,
            buttonTranslationKey = "menu.watch",
            buttonText = "Watch",
            onSuccess = watched =>
            {
                if (watched) AutoRefreshingStock.RefillStock(stock);
            },
        });

    public void TrySendSms()
    {
        if (GetSmsCooldown() != 0)
        {
            ShowNoSmsAvaiblePopup();
            return;
        }
        Machine?.PushState<SendMessageState>(new SendMessageStartParameter { onMessageReceived = ReceivedSms });
    }

    /// What was written does not matter; that a message went out does.
    public void ReceivedSms(string text)
    {
        if (smsReceivedGO != null && GetIfPresent<CanvasManager>() is { } canvases)
        {
            var overlay = Instantiate(smsReceivedGO, canvases.canvas.Transform, false);
            overlay.Transform.LocalScale = Vector3.One;
            overlay.Transform.SetAsLastSibling();
            overlay.SetActive(true);
        }
        if (lovedOne != null) lovedOne.AddLoveValue(lovedOne.lovePerTap);
        AutoRefreshingStock.DecrementStockCount(SMS_STOCK, 1, true);
    }

    public void OpenGifts() => Machine?.PushState<CraftingPopupState>(new CraftingPopupStateStartParameter { type = typeof(GiftCraftable) });

    /// False when the gift is not one of ours: nothing is given then.
    public bool GiveGift(GiftCraftable gift)
    {
        ArgumentNullException.ThrowIfNull(gift);
        if (!gifts.Contains(gift))
        {
            Log.Error("You need to add this gift " + gift.GameObject.Name + " to Love Manager");
            return false;
        }
        lovedOne?.GiveGift(gift);
        return true;
    }

    public void BreakUp()
    {
        if (lovedOne == null) return;
        if (lovedOne.GetComponentInParent<AnimalMob>() is { } mob)
        {
            mob.logic = AnimalMob.AnimalLogic.WANDER;
            mob.ReconstructBehaviourTree();
        }
        if (lovedOne.GetComponentInChildren<HumanMobNavigator>() is { } navigator) navigator.enableAnimations = true;
        Destroy(lovedOne);
        lovedOne = null;
    }

    public void LoadLover(GameObject lover, LovedOne.RelationshipInfo info)
    {
        ArgumentNullException.ThrowIfNull(lover);
        var component = lover.GetComponent<LovedOne>() ?? lover.AddComponent<LovedOne>();
        lovedOne = component;
        component.LoadData(info);
    }

    public float GetDateCooldown() => AutoRefreshingStock.GetNextItemCooldown(DATING_STOCK, loveSettings.GetDateCooldown(), loveSettings.GetMaxDates(), -1);

    public float GetSmsCooldown() => AutoRefreshingStock.GetNextItemCooldown(SMS_STOCK, loveSettings.GetDateCooldown(), loveSettings.GetMaxDates(), -1);

    /// A date's cut scene: one of the numbered ones, counted as a date once it ends.
    public void ShowDateCutscene()
    {
        var name = DATE_CUTSCENE_PREFIX + GlobalRandom.Range(1, numberOfDates + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (GetIfPresent<SimpleCutsceneManager>() is not { } scenes) return;
        scenes.doAfterCutscene = () => GetIfPresent<AbstractAchievementManager>()?.RegisterEvent(DATE_ACHIEVEMENT, 1, null);
        scenes.ShowCutscene(name);
    }

    /// Gift indices the partner can favour: all, or those of the partner's gender.
    public List<int> CandidateGifts(GameObject partner)
    {
        var human = partner.GetComponentInParent<HumanMob>();
        return [.. Enumerable.Range(0, gifts.Count).Where(i => human == null || gifts[i].gender == human.currentGender)];
    }
}
