/*
 * Borrows the controlled player's live model for a preview, lists clothes by category and handles
 * buying, wearing and the daily event reward. StartState wires the buttons, takes the model
 * through HumanRepresentation and fills category 0; a category button then rebuilds the list
 * through FillWithItems. Ownership lives in PlayerItems and worn clothes in the saved data, so a
 * try-on changes just the model. Ways out go through ResetPlayer, which reloads the saved clothes
 * and hands the model back before the state is popped. The humanRep field is null once that is
 * done, and FinishState uses this to avoid a second reset.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using GameUI;
using Gameplay;
using Platform.Input;
using Platform.Storage;
using Platform.UI;

namespace States;

/// The wardrobe: the player's own model turned in a preview, items by category bought with coins and gated by level,
/// try-on without saving, and a daily event whose reward an ad doubles.
public class DressupState : BrindleUIState<DressupStateConnector>
{
    public const string HasShownTutorialKey = "hasShownTutorial";
    public const string StartResourcesKey = "dressup.start.resources.given";
    public const string RankingId = "wardrobe";
    /// The first id of the hairs, whose head index follows the hair.
    public const int FirstHairId = 20;
    public const int HeadSkins = 6;

    /// <summary>
    /// Cloned once per listed item; while it is null the list stays empty.
    /// </summary>
    public GameObject? clothesElementTemplate;
    public HumanRepresentation? humanRep;
    public List<GameObject> instantiatedTemplates = [];
    /// <summary>
    /// Category numbers are positions in the connector's categoryButtons. These two also list the
    /// skins worn by index, after the catalogue items.
    /// </summary>
    public int bodyCategory = 3;
    public int legsCategory = 4;
    /// <summary>
    /// Set when the doubling ad pays out and used up by OnCollect, so one ad doubles one
    /// collection.
    /// </summary>
    public bool doubleClicked;
    public bool giveStartResources;
    public bool removeGlamour;

    private readonly DressupClothesSaveLoad saved = new();

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    /// <summary>
    /// Null when the model manager is absent; callers then use their own fallback numbers.
    /// </summary>
    private static DressupModule? Economy => Manager.GetIfPresent<ModelManager>()?.GetModule<DressupModule>();

    private static PlayerItems Owned => PlayerData.get.playerItems;

    private static DressupClothesPlacement? PlayerPlacement =>
        PlayerGraphic.controlledPlayerInstance?.GetComponentInChildren<DressupClothesPlacement>(true);

    /// <summary>
    /// Goes through humanRep, so it turns null as soon as the model is handed back.
    /// </summary>
    private OldPlayerGraphicController? PreviewLook => humanRep?.graphic?.GetOldPlayerGraphicController();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        doubleClicked = false;
        var view = connector!;
        Listen(view.returnButton, OnReturn);
        Listen(view.leaderboardsButton, OnLeaderboards);
        Listen(view.playButton, OnPlay);
        Listen(view.collectButton, OnCollect);
        Listen(view.eventButton, OnEventClicked);
        Listen(view.watchAdForCoins, OnWatchAdForCoins);
        Listen(view.watchDoubleAdsButton, OnWatchForDouble);
        Listen(view.gotitButton, () => view.eventPopUp?.SetActive(false));
        Listen(view.closeCoinsPopup, () => view.coinsPopup?.SetActive(false));
        Listen(view.closeTutorial, () => view.tutorialPopup?.SetActive(false));
        // Also closes the popups, so it has to run before the event-over popup may be opened
        // below.
        ShowEventTexts(view);
        // Needed before PreviewLook is read further down, which is null without a borrowed model.
        InitHumanRepresentation();
        FillWithItems(view.changeClothesContainer, 0);
        // OnWatchForDouble hides this button, so it is shown again for a new visit.
        view.watchDoubleAdsButton?.GameObject.SetActive(true);
        // An absent key reads as 0 and shows the tutorial; the 1 written next keeps it closed on
        // later visits.
        view.tutorialPopup?.SetActive(Prefs.GetInt(HasShownTutorialKey, 0) == 0);
        Prefs.SetInt(HasShownTutorialKey, 1);
        for (var i = 0; i < view.categoryButtons.Length; i++)
        {
            // A copy for the closure: the lambdas would otherwise share i and pass its final
            // value, the number of buttons, whichever one was clicked.
            var category = i;
            Listen(view.categoryButtons[i], () => OnCategory(category));
        }
        if (DailyEventManager.ShouldShowEventOver() && Manager.GetIfPresent<ProgressManager>() != null) view.eventOverPopup?.SetActive(true);
        var look = PreviewLook;
        // Dresses the preview in the saved skins; nothing happens here when there is no model.
        foreach (var part in new[] { BodyPart.Body, BodyPart.Legs, BodyPart.Head }) look?.SetBodyPartMaterial(part, saved.GetSkinIndex(part));
        PlayerPlacement?.ShowHat();
        GiveStartResources();
        if (removeGlamour)
        {
            view.GetComponentInChildren<ExperienceBar>(true)?.GameObject.SetActive(false);
            view.leaderboardsButton?.GameObject.SetActive(false);
            view.eventButton?.GameObject.SetActive(false);
        }
        var animator = PlayerGraphic.controlledPlayerInstance?.animator;
        // Zeroes the movement values in the animator, so that a player who was walking on entry
        // does not carry them into the preview.
        foreach (var idle in new[] { "locomotionIdleActiveBlend", "testPlayerInputX", "testPlayerInputY" }) animator?.SetFloat(idle, 0);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Esc leaves the wardrobe as its return button does, handing the model back first.
        if (Input.GetKeyDown(KeyCode.Escape)) OnReturn();
    }

    /// <summary>
    /// OnReturn and OnPlay have already reset the player and cleared humanRep, so the check covers
    /// a close that came by another way.
    /// </summary>
    public override void FinishState()
    {
        // However the wardrobe closes, the player gets the model back with only what it owns on.
        if (humanRep != null) ResetPlayer();
        ClearTemplates();
        base.FinishState();
    }

    /// <summary>
    /// Clears earlier listeners first, so opening the wardrobe again with the same view does not
    /// run an action twice. It also means a button keeps one action: a second Listen on it replaces
    /// the first.
    /// </summary>
    private static void Listen(Button? button, Action action)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    private void OnCategory(int category)
    {
        var view = connector!;
        FillWithItems(view.changeClothesContainer, category);
        var colors = Manager.GetIfPresent<ColorManager>();
        if (colors == null) return;
        // Repaints the whole row, which also takes the highlight off the tab chosen before.
        // Buttons without a target graphic are passed over.
        for (var i = 0; i < view.categoryButtons.Length; i++)
            if (view.categoryButtons[i].TargetGraphic is { } face)
                face.Color = colors.GetColorForCategory(i == category ? ColorManager.ColorCategory.HIGHLIGHT_COLOR : ColorManager.ColorCategory.MAIN_COLOR);
    }

    /// <summary>
    /// Without a controlled player humanRep stays null, and the preview calls elsewhere do nothing.
    /// </summary>
    private void InitHumanRepresentation()
    {
        humanRep = HumanRepresentation.OfControlledPlayer(connector!.preview, SetPlayerRepresentationPlace);
        // Sleeves are clothes too.
        humanRep?.graphic?.ShowHands();
    }

    public HumanRepresentation? GetHumanRep() => humanRep;

    /// <summary>
    /// Called back by UIModeOn with the holder the model hangs under, not the model itself. Placing
    /// and turning therefore act on the holder, and the model's own local transform stays at zero.
    /// </summary>
    public void SetPlayerRepresentationPlace(GameObject model)
    {
        var view = connector!;
        view.preview?.Place(model);
        if (view.rotator != null) view.rotator.modelToRotate = model;
    }

    private void ClearTemplates()
    {
        foreach (var item in instantiatedTemplates) Destroy(item);
        instantiatedTemplates.Clear();
    }

    /// <summary>
    /// Rebuilds the list from nothing: the old cells go even when a missing parent, template or
    /// catalogue then ends the call. Catalogue items come first; the body and legs categories go on
    /// to add the skins for that part.
    /// </summary>
    public void FillWithItems(Transform? parent, int category)
    {
        ClearTemplates();
        var catalogue = DressupSkinList.instance;
        if (parent == null || clothesElementTemplate == null || catalogue == null) return;
        foreach (var item in catalogue.possibleSkins.Where(item => item.category == category))
        {
            var cell = NewCell(parent, item.id, item.sprite);
            cell.dressupSkin = item;
            cell.selectedImage?.SetActive(saved.IsSelected(item.id));
            // Asking is not a pure read: a free item is recorded as owned here, so it is listed
            // unlocked straight away.
            var owned = IsItemUnlocked(item.id);
            if (owned) cell.UnlockItem();
            else cell.LockItem(GetPriceForClothes(item.id), GetGlamourForClothes(item.id), removeGlamour);
            cell.SetValues(owned, item.id, BodyPart.Head);
        }
        ScrollToTop();
        // Other categories have no skins worn by index and end here.
        BodyPart part;
        if (category == bodyCategory) part = BodyPart.Body;
        else if (category == legsCategory) part = BodyPart.Legs;
        else return;
        // The skins the player's model wears by index: after the gender choice, that gender's own list.
        var skins = SkinList.playerList ?? catalogue.oldSkinList;
        if (skins == null) return;
        foreach (var skin in skins.possibleSkins)
        {
            var cell = NewCell(parent, skin.id, skins.getSprite(part, skin.id));
            cell.normalSkin = skin;
            // The part is passed because one skin id can be worn on the body and not on the legs.
            cell.selectedImage?.SetActive(saved.IsSelected(skin.id, part));
            var owned = IsItemUnlocked(part, skin.id);
            if (owned) cell.UnlockItem();
            else cell.LockItem(GetPriceForClothes(skin.id), GetGlamourForClothes(skin.id), removeGlamour);
            cell.SetValues(owned, skin.id, part);
        }
        ScrollToTop();
    }

    /// <summary>
    /// FillWithItems has checked the template before calling. The clone is added to
    /// instantiatedTemplates, which is how ClearTemplates finds it again; a cell left out would
    /// survive a change of category.
    /// </summary>
    private DressupClothingItem NewCell(Transform parent, int id, Platform.Rendering.Sprite? sprite)
    {
        var obj = Instantiate(clothesElementTemplate!, parent);
        obj.Transform.LocalScale = Vector3.One;
        // Keeps the cells in the order they are created, after whatever the container already
        // holds.
        obj.Transform.SetAsLastSibling();
        instantiatedTemplates.Add(obj);
        var cell = obj.GetComponent<DressupClothingItem>()!;
        if (cell.itemImage != null) cell.itemImage.Sprite = sprite;
        if (cell.glamourRequired != null) cell.glamourRequired.Value = GetGlamourForClothes(id).ToString(CultureInfo.InvariantCulture);
        if (cell.coinPrice != null) cell.coinPrice.Value = GetPriceForClothes(id).ToString(CultureInfo.InvariantCulture);
        return cell;
    }

    private void ScrollToTop()
    {
        // A normalized position of 1 is the top of the list, 0 the bottom.
        if (connector?.scroll is { } scroll) scroll.VerticalNormalizedPosition = 1;
    }

    /// A free item is owned at once, and counted as bought the first time it is listed.
    public bool IsItemUnlocked(int id)
    {
        var key = id.ToString(CultureInfo.InvariantCulture);
        if (GetPriceForClothes(id) < 1 && !Owned.IsItemUnlocked(key)) Owned.OnItemUnlock(id, true);
        return Owned.IsItemUnlocked(key);
    }

    /// <summary>
    /// The key combines part and id, so owning skin 5 for the body does not unlock skin 5 for the
    /// legs.
    /// </summary>
    public bool IsItemUnlocked(BodyPart part, int id)
    {
        var key = ClothesUnlock.Key(part, id);
        if (GetPriceForClothes(id) < 1 && !Owned.IsItemUnlocked(key)) Owned.OnItemUnlock(part, id, true);
        return Owned.IsItemUnlocked(key);
    }

    /// <summary>
    /// Looked up by id alone, so a skin costs the same for body and legs. Without the economy
    /// module it is 0, and a price below 1 counts as free.
    /// </summary>
    public int GetPriceForClothes(int id) => Economy?.GetClothesItemBasePriceValue(id) ?? 0;

    public int GetGlamourForClothes(int id) => Economy?.GetClothesItemPrestigeRequired(id) ?? 0;

    /// <summary>
    /// The currency manager decides: its success callback records the ownership and sets the
    /// answer, the other one opens the coins popup. The answer is true only if the success callback
    /// has run before TryToBuySomething returns, and it is false without a currency manager.
    /// </summary>
    public bool TryToBuyItem(int id, DressupSkin? dressupSkin, SkinList.Skin? skin, BodyPart part)
    {
        var bought = false;
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.TryToBuySomething(GetPriceForClothes(id), () =>
        {
            if (dressupSkin?.modelTemplate != null) Owned.OnItemUnlock(id, true);
            if (skin != null) Owned.OnItemUnlock(part, id, true);
            bought = true;
        }, () => connector?.coinsPopup?.SetActive(true), null);
        return bought;
    }

    /// Puts an item on the preview; only what the player owns is saved as worn. The answer is whether it is on now.
    public bool ShowSelectedOnModel(int index, DressupSkin? dressupSkin, SkinList.Skin? skin, BodyPart part)
    {
        var look = PreviewLook;
        var placement = humanRep?.graphic?.GetComponentInChildren<DressupClothesPlacement>(true);
        var shown = true;
        if (skin != null)
        {
            // Shown whether owned or not; ResetPlayer later puts the saved index back over a skin
            // that was only tried on.
            look?.SetBodyPartMaterial(part, index);
            if (IsItemUnlocked(part, index)) saved.SaveSkin(part, index);
        }
        if (dressupSkin?.modelTemplate != null && placement != null)
        {
            if (dressupSkin.placement == DressupSkin.Placement.Hair)
            {
                // Saved first because the next line reads the head index back from the save. Hair
                // 27 gives head 1, as (27 - 20) % 6 is 1. Hair has no take-off branch: choosing
                // the worn one again just puts it on again.
                saved.SaveSkin(BodyPart.Head, HeadForHair(dressupSkin.id));
                look?.SetBodyPartMaterial(BodyPart.Head, saved.GetSkinIndex(BodyPart.Head));
                placement.SpawnItem(dressupSkin, IsItemUnlocked(dressupSkin.id));
            }
            else if (saved.IsSelected(dressupSkin.id))
            {
                // A second click on a worn item takes it off, and this is the one case that
                // answers false.
                placement.TakeItemOff(dressupSkin);
                shown = false;
            }
            else
            {
                placement.SpawnItem(dressupSkin, IsItemUnlocked(dressupSkin.id));
            }
        }
        // Again, so that what was just put on is drawn by the preview camera too.
        humanRep?.UIModeOn(SetPlayerRepresentationPlace, true);
        placement?.UpdateShoesMaterial();
        return shown;
    }

    /// Each hair comes with one of the head skins; ids below the first hair wrap the same way.
    public static int HeadForHair(int id) => (((id - FirstHairId) % HeadSkins) + HeadSkins) % HeadSkins;

    /// <summary>
    /// Adds up the prices of what is owned, reading ownership directly so that nothing gets
    /// unlocked by counting. A skin priced 50 and owned for both body and legs adds 100.
    /// </summary>
    public int GetWardrobeValue()
    {
        var value = 0;
        var catalogue = DressupSkinList.instance;
        if (catalogue == null) return 0;
        foreach (var item in catalogue.possibleSkins)
            if (Owned.IsItemUnlocked(item.id.ToString(CultureInfo.InvariantCulture))) value += GetPriceForClothes(item.id);
        foreach (var skin in catalogue.oldSkinList?.possibleSkins ?? [])
        {
            if (Owned.IsItemUnlocked(ClothesUnlock.Key(BodyPart.Body, skin.id))) value += GetPriceForClothes(skin.id);
            if (Owned.IsItemUnlocked(ClothesUnlock.Key(BodyPart.Legs, skin.id))) value += GetPriceForClothes(skin.id);
        }
        return value;
    }

    private void GiveStartResources()
    {
        // The presence of the key is what counts, not its value, so the resources are given once
        // per set of saved preferences.
        if (!giveStartResources || Prefs.HasKey(StartResourcesKey)) return;
        Owned.AddResource(8, 30);
        Owned.AddResource(1, 10);
        Owned.AddResource(3, 2);
        Prefs.SetInt(StartResourcesKey, 1);
        Prefs.Save();
    }

    /// Back to what is saved: a try-on of something not owned comes off.
    private void ResetPlayer()
    {
        // Both are fetched before UIModeOff, which drops the graphic they are found through; look
        // is still needed after that.
        var placement = humanRep?.graphic?.GetComponentInChildren<DressupClothesPlacement>(true);
        var look = PreviewLook;
        placement?.LoadClothesFromPrefs();
        look?.SetBodyPartMaterial(BodyPart.Body, saved.GetSkinIndex(BodyPart.Body));
        look?.SetBodyPartMaterial(BodyPart.Legs, saved.GetSkinIndex(BodyPart.Legs));
        placement?.UpdateShoesMaterial();
        humanRep?.UIModeOff();
        humanRep = null;
        connector?.preview?.SetFilming(false);
        PlayerPlacement?.HideHat();
        look?.TryToEnableHeadThings(!OldPlayerGraphicController.IsFirstPersonView());
        // Comes last, once the saved clothes are back on, so that a try-on is not what gets
        // written.
        PlayerGraphic.controlledPlayerInstance?.SaveClothesToPrefs();
    }

    public void OnReturn()
    {
        // Has to precede the pop: it clears humanRep, and FinishState then leaves the player
        // alone.
        ResetPlayer();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    /// The game's own rankings page of the menu when there is one; else the platform's rankings with the wardrobe's
    /// value.
    public void OnLeaderboards()
    {
        var value = GetWardrobeValue();
        OnReturn();
        if (RankingTabFragment.OpenInMenu()) return;
        var social = SocialPlatformManager.social;
        // Stored before the rankings open and before the toast reads the best score, so both can
        // take the new value into account.
        social.SaveScore(RankingId, value);
        social.ShowRankings();
        ToastManager.ShowToast("Best wardrobe value: " + GameCenterSocialPlatform.BestScore(RankingId).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Leaves like OnReturn but goes past whatever screens lie between the wardrobe and the
    /// gameplay state.
    /// </summary>
    public void OnPlay()
    {
        ResetPlayer();
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
    }

    public void OnCollect()
    {
        // The fallbacks 1000 and 200 also stand in OnWatchForDouble and ShowEventTexts; change
        // them together, or the popup will promise another amount than is paid. With them, a
        // doubled collection pays 2000 and 400.
        var glamour = Economy?.GetEventGlamourValue() ?? 1000;
        var gold = Economy?.GetEventGoldValue() ?? 200;
        var times = doubleClicked ? 2 : 1;
        Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(glamour * times);
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(gold * times);
        doubleClicked = false;
        connector?.eventOverPopup?.SetActive(false);
    }

    public void OnEventClicked() => connector?.eventPopUp?.SetActive(true);

    public void OnWatchAdForCoins() => Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.GetMoreCurrency();

    public void OnWatchForDouble() =>
        Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, _ =>
        {
            // Set before the view is looked at, since the ad may end when the connector is gone.
            // It is a flag and not a counter, so the reward is at most doubled.
            doubleClicked = true;
            var view = connector;
            if (view == null) return;
            view.watchDoubleAdsButton?.GameObject.SetActive(false);
            if (view.glamValueText != null) view.glamValueText.Value = "+" + (2 * (Economy?.GetEventGlamourValue() ?? 1000)).ToString(CultureInfo.InvariantCulture);
            if (view.coinValueText != null) view.coinValueText.Value = "+" + (2 * (Economy?.GetEventGoldValue() ?? 200)).ToString(CultureInfo.InvariantCulture);
        }, null, "Rewarded");

    private static void ShowEventTexts(DressupStateConnector view)
    {
        var day = DailyEventManager.currentDay;
        view.eventPopUp?.SetActive(false);
        view.eventOverPopup?.SetActive(false);
        view.coinsPopup?.SetActive(false);
        if (view.eventTitle != null) view.eventTitle.Value = DressupEvents.Name(day);
        if (view.dailyEventNameText != null) view.dailyEventNameText.Value = DressupEvents.Name(day);
        if (view.eventDescription != null) view.eventDescription.Value = DressupEvents.Description(day);
        if (view.coinValueText != null) view.coinValueText.Value = "+" + (Economy?.GetEventGoldValue() ?? 200).ToString(CultureInfo.InvariantCulture);
        if (view.glamValueText != null) view.glamValueText.Value = "+" + (Economy?.GetEventGlamourValue() ?? 1000).ToString(CultureInfo.InvariantCulture);
        // Without a progress manager the ad offer is worked out for level 1; without the currency
        // module it reads +0.
        var level = Manager.GetIfPresent<ProgressManager>()?.level ?? 1;
        var perAd = Manager.GetIfPresent<ModelManager>()?.GetModule<CurrencyModule>()?.SoftCurrencyPerAd(level) ?? 0;
        if (view.coinsForAdValue != null) view.coinsForAdValue.Value = "+" + perAd.ToString(CultureInfo.InvariantCulture);
    }
}
