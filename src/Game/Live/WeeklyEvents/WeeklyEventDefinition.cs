using Common.Gameplay;
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace WeeklyEvents;

/// One recurring weekly build event: its name and pictures, what it gives at the start and by progress, its offer pack
/// and the look of its screens.
public class WeeklyEventDefinition : DataAsset
{
    public string eventNameTranslationKey = "";
    public string eventNameDefault = "";
    public Sprite? mainBuildingSprite;
    public Sprite? mainBuildingBackgroundSprite;
    public Sprite?[] initialRewardSprites = [];
    public Sprite?[] offerPackRewardSprites = [];
    public Reward?[] initialRewards = [];
    public TierRewards[] tierRewards = [];
    public Reward?[] offerPackContent = [];
    public WindowDefinition windowDefinition = new();

    public Sprite?[] GetInitialRewardSprites() => initialRewardSprites;

    public Sprite?[] GetOffetPackRewardSprites() => offerPackRewardSprites;

    public string GetEventName() => TranslationsManager.Translate(eventNameTranslationKey, eventNameDefault);

    public List<ChangeableGraphicsPartData> GetAllSkinElements() =>
        [.. initialRewards.Concat(offerPackContent).OfType<SkinReward>().SelectMany(r => r.partDatas).OfType<ChangeableGraphicsPartData>()];

    public List<ItemWrapperBlueprint> GetAllBlueprints() =>
        [.. initialRewards.Concat(offerPackContent).Concat(tierRewards.SelectMany(t => t.rewards))
            .OfType<BlueprintUnlockReward>().Select(r => r.blueprint).OfType<ItemWrapperBlueprint>()];

    public List<Voxel?> GetAllVoxels() => [.. initialRewards.Concat(offerPackContent).OfType<VoxelUnlockReward>().SelectMany(r => r.voxels)];

    public void MoveSkinsToFront() => ModernSkinList.current?.MoveToFront(GetAllSkinElements());

    /// The event's content shows in the shops and the wardrobe while it runs.
    public void OnEventStarted()
    {
        var skins = ModernSkinList.current;
        foreach (var part in GetAllSkinElements())
        {
            skins?.DisableHide(part);
            skins?.MoveToFront(part);
        }
        foreach (var blueprint in GetAllBlueprints()) blueprint.SetHide(false);
        foreach (var voxel in GetAllVoxels()) voxel?.SetHide(false);
        Prefs.Save();
        SetPatternAndColors();
    }

    public void SetPatternAndColors()
    {
        if (Manager.GetIfPresent<ColorManager>() is not { } theme) return;
        foreach (var entry in windowDefinition.patterns)
            if (entry.repeater != null && entry.pattern != null) theme.ReplacePattern(entry.repeater.Name, entry.pattern);
        foreach (var entry in windowDefinition.colors)
            if (entry.repeater != null) theme.ReplaceColor(entry.repeater.Name, entry.color);
        theme.SetDirty();
    }

    /// A developer's shortcut: everything the event can give.
    public void UnlockEverything()
    {
        foreach (var reward in initialRewards.Concat(offerPackContent)) reward?.ClaimReward();
        foreach (var tier in tierRewards)
            foreach (var reward in tier.rewards) reward?.ClaimReward();
    }

    public string GetIAPKey() => "event.pack." + Name;

    /// The shop decides: a pack the store does not sell has nothing to offer.
    public bool ShouldShowOfferpack() => Store.Current.GetPriceText(GetIAPKey()) != null;
}
