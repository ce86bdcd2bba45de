/*
 * Sorts quest types by the parameter they need and supplies their titles and descriptions. Both
 * kinds of text follow one path: take the English fallback from the table, build a translation key
 * from the type's name, and ask the translations with that fallback in hand. The overloads taking
 * a quest id look the quest up first, and the description then shows the steps still missing,
 * while the static overload prints whatever number its caller passes.
 */
namespace Gameplay;

public partial class QuestManager
{
    /// <summary>
    /// These four sets decide which of a quest's parameters is read. A type added here also changes
    /// its picture in the drawer, and one added to animalQuests changes which creatures get a
    /// marker.
    /// </summary>
    public static readonly HashSet<QuestType> blocksQuests = [QuestType.PlaceBlocksX];
    public static readonly HashSet<QuestType> resourcesQuests = [QuestType.CollectResourcesX];
    public static readonly HashSet<QuestType> animalQuests = [QuestType.TameOfX];
    public static readonly HashSet<QuestType> craftingQuests = [QuestType.CraftOfX];

    /// <summary>
    /// The sets share no type, so the order of the tests does not matter now; if a type stood in
    /// two sets, the first match would win. A type in none of them gives None, which tells callers
    /// that the quest names nothing particular.
    /// </summary>
    public static ParameterType GetNeededParameter(QuestType type)
    {
        if (blocksQuests.Contains(type)) return ParameterType.Block;
        if (resourcesQuests.Contains(type)) return ParameterType.Resource;
        if (animalQuests.Contains(type)) return ParameterType.Animal;
        if (craftingQuests.Contains(type)) return ParameterType.Craftable;
        return ParameterType.None;
    }

    /// English fallbacks for when the translations lack a quest's texts; "{0}" takes the number needed.
    private static readonly Dictionary<QuestType, (string title, string description)> hardCodedTexts = new()
    {
        [QuestType.CollectResourcesAny] = ("Gather blocks", "Gather {0} resources"),
        [QuestType.PlaceBlocksAny] = ("Place blocks", "Place {0} blocks"),
        [QuestType.CollectResourcesX] = ("Gather resources", "Gather {0} resources"),
        [QuestType.PlaceBlocksX] = ("Place blocks", "Place {0} blocks"),
        [QuestType.MountDistance] = ("Ride an animal", "Travel {0} ft. on mount"),
        [QuestType.FlyDistance] = ("Fly", "Fly {0} ft."),
        [QuestType.WalkDistance] = ("Walk", "Walk {0} ft."),
        [QuestType.Tame] = ("Tame animals", "Tame {0} animals"),
        [QuestType.PetXTimes] = ("Pet animals", "Pet animals {0} times"),
        [QuestType.TameOfX] = ("Tame animals", "Tame {0} animals"),
        [QuestType.DestroyX] = ("Destroy", "Destroy {0} blocks"),
        [QuestType.FallX] = ("Fall", "Fall from {0} ft."),
        [QuestType.ReachHeight] = ("Reach.", "Reach {0} ft."),
        [QuestType.UnlockBlocks] = ("Unlock recipes", "Unlock {0} recipes"),
        [QuestType.VehicleDistance] = ("Travel in a vehicle", "Travel {0} ft. in a vehicle"),
        [QuestType.KillX] = ("Kill", "Kill enemies {0} times"),
        [QuestType.FishXTimes] = ("Go fish", "Go fish {0} times"),
        [QuestType.UnlockSilverRod] = ("Unlock sliver rod.", "Unlock sliver rod."),
        [QuestType.CatchXFishesBeingOnBoat] = ("Catch fish being on boat.", "Catch fish being on boat."),
        [QuestType.CatchXFishesBeingOnMotorboat] = ("Catch fish being on motorboat.", "Catch fish being on motorboat."),
        [QuestType.CatchLegendaryFish] = ("Catch legendary fish.", "Catch legendary fish."),
        [QuestType.CatchEpicFish] = ("Catch epic fish.", "Catch epic fish."),
        [QuestType.CatchRareFish] = ("Catch rare fish.", "Catch rare fish."),
        [QuestType.CatchMarlinFish] = ("Catch Marlin.", "Catch Marlin."),
        [QuestType.CatchOctopusFish] = ("Catch Octopus.", "Catch Octopus."),
        [QuestType.CatchStingrayFish] = ("Catch Stingray.", "Catch Stingray."),
        [QuestType.XCollectionPoints] = ("Collection points value.", "Collection points value."),
        [QuestType.ChatXTimes] = ("Chat.", "Chat {0} times."),
        [QuestType.ChatXPeople] = ("Chat with diffrent people", "Chat with {0} people."),
        [QuestType.TalkXTimes] = ("Be Friendly", "Be Friendly {0} times."),
        [QuestType.TalkXPeople] = ("Be Friendly to diffrent people", "Be Friendly to {0} people."),
        [QuestType.DateXTimes] = ("Date", "Date {0} times."),
        [QuestType.DateXPeople] = ("Date with diffrent people", "Date with {0} people."),
        [QuestType.PlayInstrumentXTimes] = ("Play instrument", "Play instrument {0} times."),
        [QuestType.SwimDistance] = ("Swim", "Swim {0} ft."),
        [QuestType.JumpXTimes] = ("Jump", "Jump {0} times."),
        [QuestType.FindTreasureXTimes] = ("Find Treasure", "Find {0} Treasures."),
        [QuestType.BuyXClothes] = ("Buy clothes", "Buy {0} clothes."),
        [QuestType.CraftAny] = ("Craft item", "Craft {0} times."),
        [QuestType.DanceXTimes] = ("Dance", "Dance {0} times"),
        [QuestType.CraftOfX] = ("Craft item", "Craft {0} items."),
        [QuestType.CatchXFishesBeingOnYachtBoat] = ("Catch fish being on sailboat.", "Catch fish being on sailboat."),
        [QuestType.CatchXFishesBeingOnFishingBoat] = ("Catch fish being on fishingboat.", "Catch fish being on fishingboat."),
        [QuestType.CatchXFishesBeingOnTouristBoat] = ("Catch fish being on touristboat.", "Catch fish being on touristboat."),
        [QuestType.GetXLevel] = ("Get level", "Get {0} more levels."),
        [QuestType.GetXWardrobeValue] = ("", "Get {0} in glamour value."),
        [QuestType.GetXNpcReactions] = ("", "Get {0} NPC reactions."),
        [QuestType.WinCatWalkFlawlessy] = ("", "Win catwalk minigame {0} times flawlessly."),
    };

    /// A global quest's title; an unknown id gives the empty text.
    public string GetQuestTitle(int questId)
    {
        if (GetQuestId(questId) is not { } quest) return "";
        // Taken first because it is needed twice below: as the default handed to GetText, and as
        // the result when there is no translations manager or it returns null.
        var fallback = getQuestTitleHardCoded(quest.type);
        // The key is the enum name in lower case, so TameOfX asks for "quests.title.tameofx".
        // Renaming an enum member therefore changes its key. Invariant lowering keeps the key the
        // same under a language with its own casing rules, such as Turkish.
        return Common.Managers.Manager.GetIfPresent<Common.Managers.TranslationsManager>()?.GetText("quests.title." + quest.type.ToString().ToLowerInvariant(), fallback) ?? fallback;
    }

    /// A global quest's description with the steps it still needs; an unknown id gives the empty text.
    public string GetQuestDescription(int questId) =>
        GetQuestId(questId) is { } quest ? GetQuestDescription(quest.type, PlayerData.get.playerQuests.GetValueNeededToUnlocks(questId)) : "";

    /// The type's description, translated where a translation exists, with the number of steps in it.
    public static string GetQuestDescription(QuestType type, int valueToSet)
    {
        // The fallback still holds its "{0}" here; the number goes in only at the end, so
        // translated and English texts are filled alike.
        var fallback = getQuestDescriptionHardCoded(type);
        var key = "quests.description." + type.ToString().ToLowerInvariant();
        var text = Common.Managers.Manager.GetIfPresent<Common.Managers.TranslationsManager>()?.GetText(key, fallback) ?? fallback;
        // SwimDistance with 50 gives "Swim 50 ft.". A text without "{0}", such as "Catch Marlin.",
        // ignores the number, but a translation with a stray brace or a "{1}" makes Format throw.
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, valueToSet);
    }

    /// <summary>
    /// A type missing from the table gives the empty text instead of throwing. Some listed types
    /// have an empty title as well, so an empty result does not prove that the type is missing.
    /// </summary>
    public static string getQuestTitleHardCoded(QuestType type) => hardCodedTexts.TryGetValue(type, out var texts) ? texts.title : "";

    /// <summary>
    /// Returns the raw pattern, so a caller that shows it directly must fill in "{0}" itself, as
    /// GetQuestDescription does.
    /// </summary>
    public static string getQuestDescriptionHardCoded(QuestType type) => hardCodedTexts.TryGetValue(type, out var texts) ? texts.description : "";
}
