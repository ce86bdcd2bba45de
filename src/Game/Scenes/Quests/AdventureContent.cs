using Common.Managers;
using Common.Model;
using Gameplay;
using Platform.Rendering;
using QuestSystems;
using QuestSystems.Adventure;

namespace Scenes;

/// The small adventure we ship: a woodcutter who wants wood and pays in gold, and a portal that wakes for gold.
public static class AdventureContent
{
    public const int WOODCUTTER_QUEST = 0;
    public const int PORTAL_QUEST = 1;
    public const int CLOSED_PORTAL_SCENE = 0;

    /// The quests as the remote settings name them.
    public static void FillSettings(Settings settings)
    {
        Quest(settings, WOODCUTTER_QUEST, "woodcutter", ResourceIds.WOOD, 3, ResourceIds.GOLD, 2);
        Quest(settings, PORTAL_QUEST, "portal", ResourceIds.GOLD, 0, ResourceIds.GOLD, 0);
    }

    private static void Quest(Settings settings, int slot, string name, int needId, int needQty, int rewardId, int rewardQty)
    {
        settings.SetString(AdventureQuestModule.keyQuestName(slot), name);
        settings.SetInt(AdventureQuestModule.keyQuestRequirementId(slot), needId);
        settings.SetInt(AdventureQuestModule.keyQuestRequirementQty(slot), needQty);
        settings.SetInt(AdventureQuestModule.keyQuestRewardType(slot), (int)ERewardType.ItemReward);
        settings.SetInt(AdventureQuestModule.keyQuestRewardItemId(slot), rewardId);
        settings.SetInt(AdventureQuestModule.keyQuestRewardQty(slot), rewardQty);
    }

    /// The first world's portal wants one piece of gold.
    public static List<PortalData?> Portals() => [new PortalData { neededResources = [new Resource(ResourceIds.GOLD, 1)], portalQuestId = PORTAL_QUEST }];

    public static CutScene[] CutScenes() =>
    [
        new CutScene { sceneName = "portal.closed", actTime = 3f },
        new CutScene { sceneName = "portal.open", actTime = 4f, outroScene = true, introOutroForWorld = 0 },
    ];

    /// The woodcutter's face, where the dialog screen looks for it.
    public static void RegisterPortraits(ImageGrabber grabber)
    {
        var face = CurrencyIcons.Paint(Face);
        foreach (var quest in new[] { WOODCUTTER_QUEST, PORTAL_QUEST })
            Resources.RegisterAsset(grabber.GeneratePathToImage(quest, grabber.defaultKey), face);
    }

    /// A round face with a beard and a red cap, on nothing.
    private static Color32 Face(float x, float y)
    {
        var round = x * x + y * y;
        if (round > 0.81f) return new Color32(0, 0, 0, 0);
        if (y > 0.45f) return new Color32(190, 40, 40, 255);
        if (y < -0.2f) return new Color32(120, 70, 30, 255);
        var eye = (MathF.Abs(x) - 0.3f) * (MathF.Abs(x) - 0.3f) + (y - 0.15f) * (y - 0.15f) < 0.01f;
        return eye ? new Color32(30, 30, 40, 255) : new Color32(235, 190, 150, 255);
    }
}
