using Common.Managers;
using Common.Model;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using QuestSystems;
using QuestSystems.Adventure;

namespace Scenes;

/// The small adventure we ship: a woodcutter who wants wood and pays in gold, a portal that wakes for gold, and a
/// lost lamb with a gold bell that waits by the start while the player has no gold.
public static class AdventureContent
{
    public const int WOODCUTTER_QUEST = 0;
    public const int PORTAL_QUEST = 1;
    public const int SLOT_MACHINE_QUEST = 2;
    /// The lost lamb keeps no quest record; its number only names its quest object.
    public const int LOST_LAMB_QUEST = 3;
    public const string CLOSED_PORTAL_SCENE = "portal.closed";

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
        new CutScene { sceneName = CLOSED_PORTAL_SCENE, actTime = 3f },
        new CutScene { sceneName = "portal.open", actTime = 4f, outroScene = true, introOutroForWorld = 0 },
    ];

    /// The adventure beside free building: the quests' manager with the portal of the first world, and the portal,
    /// the woodcutter, the slot machine, the lost lamb and the builders' stone standing by that world's start. The portal's cut scenes are the game's.
    public static AdventureQuestManager AddManagers(GameObject root)
    {
        var adventure = Child<AdventureQuestManager>(root);
        adventure.switchesAdventureModeOn = false;
        RegisterPortraits(adventure.GameObject.AddComponent<ImageGrabber>());
        adventure.GameObject.AddComponent<PortalDataHolder>().portalData = Portals();
        adventure.GameObject.AddComponent<AdventureWorldObjects>().placements =
        [
            new AdventureWorldObjects.Placement { template = PortalTemplate(), offset = new Vector3(5, 0, 8) },
            new AdventureWorldObjects.Placement { template = WoodcutterTemplate(), offset = new Vector3(-3, 0, 6) },
            new AdventureWorldObjects.Placement { template = SlotMachineTemplate(), offset = new Vector3(1, 0, 9) },
            new AdventureWorldObjects.Placement { template = LostLambTemplate(), offset = new Vector3(-5, 0, 3) },
            new AdventureWorldObjects.Placement { template = StoryStoneContent.Template(), offset = new Vector3(14, 0, -10) },
        ];
        return adventure;
    }

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var holder = new GameObject(typeof(T).Name);
        holder.Transform.SetParent(root.Transform, false);
        return holder.AddComponent<T>();
    }

    /// The portal, asleep until its world's needs are gathered.
    public static GameObject PortalTemplate() => Templates.Build("AdventurePortal", portal =>
    {
        if (Resources.Load<GameObject>("Models/portal") is { } model) EngineObject.Instantiate(model, portal.Transform);
        var collider = portal.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 1.6f, 0);
        collider.Size = new Vector3(3f, 3.3f, 0.5f);
        Standing<PortalWorldLoader>(portal).sceneNumberDefault = Array.FindIndex(CutsceneViews.Scenes(), s => s.sceneName == CLOSED_PORTAL_SCENE);
    });

    /// The woodcutter with a "!" over his head while his quest is open.
    public static GameObject WoodcutterTemplate() => Templates.Build(() =>
    {
        var body = BlockyAvatarTemplate.Build("Woodcutter", true);
        var collider = body.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.8f, 0);
        collider.Size = new Vector3(0.8f, 1.6f, 0.6f);
        var marker = EngineObject.Instantiate(QuestContent.IndicatorTemplate(), body.Transform);
        marker.Transform.LocalPosition = new Vector3(0, 2.2f, 0);
        var giver = Standing<QuestWorldObjectBase>(body);
        giver.questId = WOODCUTTER_QUEST;
        giver.marker = marker.Transform;
        return body;
    });

    /// A lamb that stays where it was lost, a "!" over it; tamed, it gives the gold of its bell and goes home.
    public static GameObject LostLambTemplate() => Templates.Build(() =>
    {
        // The creatures' own templates come with their area.
        GameAreas.Join();
        var lamb = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Lamb)!);
        lamb.Name = "LostLamb";
        EngineObject.DestroyImmediate(lamb.GetComponent<Pettable>()!);
        lamb.GetComponent<AnimalMob>()!.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
        var quest = lamb.AddComponent<PettableAdventureCount>();
        quest.itemidToGive = ResourceIds.GOLD;
        quest.petName = "Lost lamb";
        var marker = EngineObject.Instantiate(QuestContent.IndicatorTemplate(), lamb.Transform);
        marker.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        var giver = lamb.AddComponent<QuestWorldObjectBase>();
        giver.questId = LOST_LAMB_QUEST;
        giver.marker = marker.Transform;
        giver.questGiverPopOnDone = true;
        giver.nonVoxel = true;
        giver.isUsable = false;
        giver.isRotatable = false;
        giver.isDestroyable = false;
        return lamb;
    });

    /// The adventure's slot machine: gold, wood, iron and a doubler on its reels; five gold won earns a diamond.
    public static GameObject SlotMachineTemplate() => Templates.Build("AdventureSlotMachine", root =>
    {
        var machine = Gameplay.Minigames.SlotMachineTemplate.Build<SpinableMachineAdventure>(root, Gameplay.Minigames.SlotMachineTemplate.Table());
        // Where it was put: no block of its own, not turned or dug away.
        machine.nonVoxel = true;
        machine.isRotatable = false;
        machine.isDestroyable = false;
        machine.quest = new QuestDataItem(SLOT_MACHINE_QUEST, "slots", 1, new RewardBase(ERewardType.ItemReward, ResourceIds.DIAMOND, 1),
            new RequirementBase(ERequirementType.gatherItems, ResourceIds.GOLD, 5));
    });

    /// A usable object that stands where it was put: no block of its own, not turned or dug away.
    private static T Standing<T>(GameObject holder) where T : Tessaly.InteractiveObject, new()
    {
        var usable = holder.AddComponent<T>();
        usable.nonVoxel = true;
        usable.isRotatable = false;
        usable.isDestroyable = false;
        return usable;
    }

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
