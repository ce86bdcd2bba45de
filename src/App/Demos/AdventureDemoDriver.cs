using Common.Managers;
using Gameplay;
using QuestSystems.Adventure;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground is there, takes the demo's adventure settings, stands the woodcutter, the portal, the slot machine and the lost lamb before
/// the player with some wood lying about and, a moment later, uses the woodcutter as the player would.</summary>
public sealed class AdventureDemoDriver : Behaviour
{
    private static readonly Vector3 GiverAt = new(8, 8, 11);
    private static readonly Vector3 PortalAt = new(12, 8, 13);
    private static readonly Vector3 SlotsAt = new(4, 8, 12);
    private static readonly Vector3 LambAt = new(6, 8, 9);

    public int talkAfterFrames = 40;

    private int placedAt = -1;
    private QuestWorldObjectBase? giver;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null || !machine.IsCurrentStateA<GameplayState>() && placedAt < 0) return;
        if (placedAt < 0)
        {
            if (Engine.PositionToVoxelInfo(GiverAt + new Vector3(0, -1, 0)) is not { } ground || ground.GetVoxel() == 0) return;
            TakeSettings();
            giver = SpawnGiver();
            SpawnPortal();
            Instantiate(AdventureContent.SlotMachineTemplate(), SlotsAt, Quaternion.Euler(0, 160, 0));
            Instantiate(AdventureContent.LostLambTemplate(), LambAt, Quaternion.Euler(0, 150, 0)).SetActive(true);
            DropWood();
            PlacePlayer();
            placedAt = Time.FrameCount;
        }
        if (Time.FrameCount == placedAt + talkAfterFrames) giver?.OnUse();
    }

    /// The settings as a download would bring them; quests already saved keep their progress.
    private static void TakeSettings()
    {
        var module = Manager.Get<ModelManager>()?.GetModule<AdventureQuestModule>();
        var adventure = Manager.Get<AdventureQuestManager>();
        if (module == null || adventure == null) return;
        AdventureContent.FillSettings(module.settings);
        module.OnModelDownloaded();
        foreach (var quest in module.DownloadedQuests) adventure.AddQuest(quest);
    }

    private static QuestWorldObjectBase SpawnGiver()
    {
        var body = Instantiate(AdventureContent.WoodcutterTemplate(), GiverAt, Quaternion.Euler(0, 180, 0));
        return body.GetComponent<QuestWorldObjectBase>()!;
    }

    private static void SpawnPortal() => Instantiate(AdventureContent.PortalTemplate(), PortalAt, Quaternion.Euler(0, 200, 0));

    /// Three pieces of wood to walk into, for the woodcutter.
    private static void DropWood()
    {
        for (var i = 0; i < 3; i++)
        {
            var wood = ResourceSprite.Create();
            wood.InitWithResourceId(new Vector3(5 + i, 8.5f, 9), ResourceIds.WOOD);
            wood.InitWithSprite(wood.Transform.Position, ResourceIcons.For(ResourceIds.WOOD));
        }
    }

    private static void PlacePlayer()
    {
        var player = PlayerMovement.instance;
        if (player == null) return;
        player.Transform.Position = new Vector3(9, 8.5f, 6.5f);
        DemoAim.LookAt(player.GameObject, GiverAt + new Vector3(0, 1.2f, 0));
    }
}
