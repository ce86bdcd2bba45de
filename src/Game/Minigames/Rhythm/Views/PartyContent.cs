using Gameplay;
using Gameplay.RhythmicMinigame;
using Platform.Physics;
using BoxMeshBuilder = Tessaly.BoxMeshBuilder;

namespace Scenes;

/// The dance floor beside the start of every building world: a checked floor whose dance area makes the villagers on
/// it dance, and the party's host, who dances with the player for coins. Beside it a small pad where one more villager
/// dances: walking onto the pad, or using that villager, starts the partner dance with them.
public static class PartyContent
{
    public const string FLOOR = "Party/Dance floor";
    public const string HOST = "Party/Host";
    public const string PAD = "Party/Dance pad";
    public const string PARTNER = "Party/Partner";
    /// How high over the floor the dance area reaches: a dancer's feet and body stand well inside it.
    public const float AREA_HEIGHT = 3f;

    private static readonly Vector3 FloorSize = new(5f, 4f, 5f);
    private const float PadSide = 2.4f;

    public static void Register()
    {
        Resources.RegisterTemplate(FLOOR, () => Templates.Build(Floor));
        Resources.RegisterTemplate(HOST, () => Templates.Build(Host));
        Resources.RegisterTemplate(PAD, () => Templates.Build(Pad));
        Resources.RegisterTemplate(PARTNER, () => Templates.Build(Partner));
    }

    public static DanceParty Add()
    {
        var party = new GameObject("Dance party").AddComponent<DanceParty>();
        party.floorTemplate = Resources.Load<GameObject>(FLOOR);
        party.dancerTemplate = Resources.Load<GameObject>(CreatureTemplates.Villager);
        party.hostTemplate = Resources.Load<GameObject>(HOST);
        party.padTemplate = Resources.Load<GameObject>(PAD);
        party.partnerTemplate = Resources.Load<GameObject>(PARTNER);
        return party;
    }

    // The floor's top is its foot; the plinth under it reaches down into a sloping ground.
    private static GameObject Floor()
    {
        var root = new GameObject("Dance floor");
        if (Resources.Load<GameObject>("Models/dance_floor") is { } look) EngineObject.Instantiate(look, root.Transform);
        var solid = root.AddComponent<BoxCollider>();
        solid.Size = FloorSize;
        solid.Center = new Vector3(0f, 1f / 16f - FloorSize.Y / 2f, 0f);
        var area = new GameObject("DanceArea") { Layer = Layers.Register(Danceable.DANCE_AREA_LAYER) };
        area.Transform.SetParent(root.Transform, false);
        var trigger = area.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(FloorSize.X, AREA_HEIGHT, FloorSize.Z);
        trigger.Center = new Vector3(0f, AREA_HEIGHT / 2f, 0f);
        area.AddComponent<DanceConfig>();
        return root;
    }

    // A villager whose use is the dance minigame: a won dance spills three coins.
    private static GameObject Host()
    {
        var host = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!);
        host.Name = "Party host";
        var use = host.AddComponent<MinigameInteractiveObject>();
        var dance = DataAsset.Create<DanceMiniGame>();
        // Where the other partner dances stand their partner: beside the player, whole in the dance camera's view.
        dance.mobOffset = PonyDanceScene.DanceOffsets.defaultMobOffset;
        use.minigame = dance;
        use.coinSpawner = MinigameCoinSpawner.Add(host.Transform);
        use.currencyToSpawn = use.coinSpawner.defaultCurrency;
        use.nonVoxel = true;
        use.isRotatable = false;
        use.isDestroyable = false;
        Gameplay.UsableIndicatorContent.Attach(host, 2.6f);
        MapViews.Show(host, MapViews.PARTY_ICON);
        return host;
    }

    // A slab the player walks onto; its own small dance area keeps the partner dancing on it.
    private static GameObject Pad()
    {
        // The walk-in volume stays out of the aim, so the partner on the pad can be aimed at and used.
        var root = new GameObject("Dance pad") { Layer = Layers.IgnoreRaycast };
        MinigameModelPart.Add(root.Transform, "Slab", new BoxMeshBuilder().Box(new(-PadSide / 2, 0, -PadSide / 2), new(PadSide / 2, 0.06f, PadSide / 2)), new Color(0.85f, 0.25f, 0.7f));
        var walkIn = root.AddComponent<BoxCollider>();
        walkIn.IsTrigger = true;
        walkIn.Size = new Vector3(PadSide, 1f, PadSide);
        walkIn.Center = new Vector3(0f, 0.5f, 0f);
        root.AddComponent<DanceTrigger>();
        var area = new GameObject("DanceArea") { Layer = Layers.Register(Danceable.DANCE_AREA_LAYER) };
        area.Transform.SetParent(root.Transform, false);
        var trigger = area.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(PadSide, AREA_HEIGHT, PadSide);
        trigger.Center = new Vector3(0f, AREA_HEIGHT / 2f, 0f);
        area.AddComponent<DanceConfig>();
        return root;
    }

    // A villager whose use is the partner dance with them.
    private static GameObject Partner()
    {
        var partner = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!);
        partner.Name = "Dance partner";
        var use = partner.AddComponent<DancingMob>();
        use.graphic = partner.GetComponentInChildren<PlayerGraphic>(true);
        use.nonVoxel = true;
        use.isRotatable = false;
        use.isDestroyable = false;
        return partner;
    }
}
