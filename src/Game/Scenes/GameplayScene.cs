using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Scenes;

/// The scene of the world itself: the voxel engine with its chunks, the sun and sky, the player and its controls.
public static class GameplayScene
{
    public const string NAME = States.LoadLevelState.GAMEPLAY_SCENE;

    // From the start height the ground lies far below; the player waits in the air until it has been built.
    private const float GroundSearchDepth = 200f;

    public static void Register() => SceneManager.Register(NAME, Build);

    public static void Build(Scene scene)
    {
        // The engine keeps the quality level chosen last, so a world starts as it will be played.
        QualitySettings.SetQualityLevel(GlobalSettings.qualityLevel);
        var city = CityWorld.IsCurrent;
        var planet = LimitWorld.PlanetWorld.IsCurrent;
        Action<GameObject>? generator = city ? engine => CityWorld.AddGenerator(engine) : planet ? LimitWorld.PlanetWorld.AddGenerator : null;
        Action<Engine>? configure = planet ? LimitWorld.PlanetWorld.StartOnTheLand : null;
        var engine = VoxelWorldObjects.BuildEngine(configure: configure, addGenerator: generator);
        if (city) engine.GameObject.AddComponent<CityStart>();
        engine.GetComponent<ChunkManager>()!.ChunkObject!.GetComponent<Chunk>()!.fishParticlesSpawner = FishSwarmContent.Spawner();
        LimitWorld.WalledWorld.AddTo();
        LimitWorld.PlanetWorld.AddTo();
        VoxelWorldObjects.BuildSun();
        VoxelWorldObjects.BuildBlockEffects();
        SelectedBlockGraphic.CreateOutline();
        // Before the player, whose dispatcher hands the steering its place and dig callbacks when it wakes.
        new GameObject("Steering").AddComponent<TavoSteering>();
        var player = BuildPlayer(engine.startPlayerPosition);
        // A planet's land lies below the sea sheet's height.
        if (!planet) VoxelWorldObjects.BuildWaterPlane();
        if (SurvivalContent.IsCurrent)
        {
            SurvivalContent.BuildWorld(player.GameObject);
            EquipmentContent.AddPotions(player.GameObject);
            // Living off the land: a catch is one more fish in the player's items.
            FishingViews.AddSimpleFishing();
        }
        else
        {
            PropStandContent.Add();
            PartyContent.Add();
        }
        var controls = new GameObject("Controls");
        controls.AddComponent<ExampleInventory>();
        controls.AddComponent<GameplaySceneHud>();
        new GameObject("GamePlayObjects").AddComponent<Gameplay.Spawning.GamePlayObjectsController>().npcTemplateGroups = NpcGroupContent.Groups();
        RideRewards.Build();
    }

    /// The player at the world's start point, its controller off until there is ground below it.
    public static PlayerMovement BuildPlayer(Vector3 position)
    {
        var movement = PlayerTemplate.Build(position);
        var player = movement.GameObject;
        player.GetComponent<CharacterController>()!.Enabled = false;
        player.AddComponent<PlayerAntiFall>();
        player.AddComponent<WaitForWorldLoad>().distToGround = GroundSearchDepth;
        player.AddComponent<ChunkLoader>();
        player.AddComponent<BlueprintController>();
        EquipmentContent.AddInventory(player.GetComponentInChildren<PlayerGraphic>()!.GameObject);
        return movement;
    }
}
