using Common.Managers;
using Gameplay;
using QuestSystems.Adventure;
using Scenes;
using States;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground is there, takes the demo's adventure settings and stands the woodcutter, the portal, the
/// slot machine and the lost lamb before the player with some wood lying about; then plays the woodcutter's quest as
/// a player would: talks to him and takes it on, walks over the wood, brings it back for his gold, and takes the gold
/// to the portal.</summary>
public sealed class AdventureDemoDriver : Behaviour
{
    private static readonly Vector3 GiverAt = new(8, 8, 11);
    private static readonly Vector3 PortalAt = new(12, 8, 13);
    private static readonly Vector3 SlotsAt = new(5, 8, 12);
    private static readonly Vector3 LambAt = new(6, 8, 9);
    private static readonly Vector3 LookoutAt = new(8, 8.5f, 2f);

    /// The cast is placed no sooner, so each step falls on the same frame however long the world took to come in.
    public int placeAtFrame = 100;
    public int talkAfterFrames = 60;
    /// Frames between taps on the dialog and steps over the wood: a player reads, then moves on.
    public int pace = 25;

    private const float Glance = 0.22f;
    private const float PortalGlance = 0.24f;

    private int placedAt = -1;
    private int nextMoveAt;
    private int woodTaken;
    private QuestWorldObjectBase? giver;
    private PortalWorldLoader? portal;
    private readonly List<Vector3> wood = [];

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (placedAt < 0)
        {
            // Not while the player still falls from the start: moved mid-fall, the fall would carry on into the ground.
            if (Time.FrameCount < placeAtFrame || !machine.IsCurrentStateA<GameplayState>()
                || PlayerMovement.instance?.GetComponent<Platform.Physics.CharacterController>() is not { IsGrounded: true }) return;
            if (Engine.PositionToVoxelInfo(GiverAt + new Vector3(0, -1, 0)) is not { } ground || ground.GetVoxel() == 0) return;
            Place();
            return;
        }
        var frame = Time.FrameCount;
        if (frame < placedAt + talkAfterFrames || frame < nextMoveAt) return;
        nextMoveAt = frame + pace;
        if (machine.currentState is AdventureQuestState dialog)
        {
            DemoCheckpoints.Reach("dialog opened");
            Answer(dialog);
            return;
        }
        if (!machine.IsCurrentStateA<GameplayState>()) return;
        switch (Quest(AdventureContent.WOODCUTTER_QUEST))
        {
            case EQuestState.notStarted:
                giver?.OnUse();
                break;
            case EQuestState.started or EQuestState.notDone or EQuestState.partiallyDone:
                DemoCheckpoints.Reach("quest taken");
                if (woodTaken < wood.Count) WalkOver(wood[woodTaken++]);
                else
                {
                    DemoCheckpoints.Reach("wood gathered");
                    Stand(GiverAt + new Vector3(0, 0.5f, -3f), GiverAt + Vector3.UnitY);
                    giver?.OnUse();
                }
                break;
            default:
                DemoCheckpoints.Reach("gold paid");
                GoThroughPortal();
                break;
        }
    }

    private void Place()
    {
        TakeSettings();
        giver = Instantiate(AdventureContent.WoodcutterTemplate(), GiverAt, Quaternion.Euler(0, 180, 0)).GetComponent<QuestWorldObjectBase>()!;
        giver.GameObject.AddComponent<DemoInView>().checkpoint = "woodcutter in view";
        portal = Instantiate(AdventureContent.PortalTemplate(), PortalAt, Quaternion.Euler(0, 200, 0)).GetComponentInChildren<PortalWorldLoader>();
        portal?.GameObject.AddComponent<DemoInView>().checkpoint = "portal in view";
        Instantiate(AdventureContent.SlotMachineTemplate(), SlotsAt, Quaternion.Euler(0, 160, 0)).AddComponent<DemoInView>().checkpoint = "slot machine in view";
        var lamb = Instantiate(AdventureContent.LostLambTemplate(), LambAt, Quaternion.Euler(0, 150, 0));
        lamb.SetActive(true);
        lamb.AddComponent<DemoInView>().checkpoint = "lamb in view";
        DropWood();
        // Far enough back that all four stand in the picture, and looking a little down so that they stand above
        // the buttons along the middle of the screen's sides.
        Stand(LookoutAt, new Vector3(8, 8.1f, 11));
        placedAt = Time.FrameCount;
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

    private static EQuestState Quest(int id) => Manager.Get<AdventureQuestManager>()?.GetQuest(id)?.QuestState ?? EQuestState.disabled;

    /// Three pieces of wood to walk into, for the woodcutter.
    private void DropWood()
    {
        for (var i = 0; i < 3; i++)
        {
            var piece = ResourceSprite.Create();
            var at = new Vector3(5 + i, 8.5f, 9);
            piece.InitWithResourceId(at, ResourceIds.WOOD);
            piece.InitWithSprite(at, ResourceIcons.For(ResourceIds.WOOD));
            wood.Add(at);
        }
    }

    // A line is moved on with its big button; of answers, the first, the willing one, is taken.
    private static void Answer(AdventureQuestState dialog)
    {
        if (dialog.connector is not { } view) return;
        if (view.IsBigButtonActive)
        {
            view.FireBigButton();
            return;
        }
        foreach (var option in view.optionsButtons)
            if (option.button.GameObject.ActiveInHierarchy)
            {
                option.button.OnClick.Invoke();
                return;
            }
    }

    // The woodcutter kept in sight just left of the crosshair: the use button would stand over his face.
    private void WalkOver(Vector3 piece) => Stand(piece with { Y = LookoutAt.Y }, GiverAt + Vector3.UnitY, Glance);

    private void GoThroughPortal()
    {
        if (portal == null || CutScenesManager.isCutScenePlaying) return;
        // The portal left of the crosshair, where the use button stands, and clear of the buttons in the corners.
        Stand(PortalAt + new Vector3(-2.5f, 0.5f, -8f), PortalAt + Vector3.UnitY * 2.2f, PortalGlance);
        // The gold carried is what the portal asks for: it lets the player through.
        if (Manager.Get<AdventureQuestManager>()?.portalDataHolder?.CanPlayerUsePortal() != true) return;
        DemoCheckpoints.Reach("portal woken");
        portal.OnUse();
        portal = null;
    }

    private static void Stand(Vector3 at, Vector3 looking, float turn = 0f)
    {
        if (PlayerMovement.instance is not { } player) return;
        var eye = ((CameraRig.Instance?.MainCamera ?? Camera.Main)?.Transform.Position ?? player.Transform.Position) - player.Transform.Position;
        player.Transform.Position = at;
        DemoAim.LookAt(player.GameObject, DemoAim.Beside(player.GameObject, looking, turn, at + eye), at + eye);
    }
}
