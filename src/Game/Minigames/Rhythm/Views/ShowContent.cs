using Common.Audio;
using Common.Utils;
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Audio;
using Platform.Physics;
using Tessaly;

namespace Scenes;

/// The crowd's three dance controllers, and the two palette objects that start a show: a guitar on its stand and
/// a dance stage.
public static class ShowContent
{
    public const string GUITAR = "Blocks/Objects/Guitar";
    public const string STAGE = "Blocks/Objects/Dance stage";
    /// The bone of the player's model that holds the guitar.
    public const string GUITAR_BONE = "leftArm";

    // The crowd's moves for correct1..3, told apart so a crowd does not move as one.
    private static readonly string[][] CrowdMoves = [["cheer", "wave", "stretch"], ["wave", "stretch", "cheer"], ["stretch", "cheer", "wave"]];

    public static void Register()
    {
        for (var i = 0; i < CrowdScene.CrowdAnimators.Length; i++)
            Resources.RegisterAsset(CrowdScene.CrowdAnimators[i], DanceContent.Dancer(CrowdScene.CrowdAnimators[i], CrowdMoves[i]));
        Resources.RegisterTemplate(GUITAR, () => Templates.Build(Guitar));
        Resources.RegisterTemplate(STAGE, () => Templates.Build(Stage));
    }

    private static GameObject Launcher(string name, string model, Vector3 size)
    {
        var root = new GameObject(name);
        if (Resources.Load<GameObject>("Models/" + model) is { } look) EngineObject.Instantiate(look, root.Transform);
        var box = root.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = new Vector3(0f, size.Y / 2f, 0f);
        return root;
    }

    private static void Pivot(GameObject root, float height)
    {
        var pivot = new GameObject("humanPivot");
        pivot.Transform.SetParent(root.Transform, false);
        pivot.Transform.LocalPosition = new Vector3(0f, height, 0f);
    }

    // The player plays where the stand is, facing the humans in front of it.
    private static GameObject Guitar()
    {
        var root = Launcher("Guitar", "guitar_stand", new Vector3(0.8f, 1.4f, 0.6f));
        Pivot(root, 0f);
        var instrument = root.AddComponent<PlayInstrument>();
        instrument.controller = Resources.Load<RuntimeAnimatorController>(PartnerDanceScene.PLAYER_ANIMATOR);
        instrument.instrumentConfigs = [new InstrumentConfig { template = Resources.Load<GameObject>("Models/guitar"), boneName = GUITAR_BONE }];
        // The stand's own guitar is the one in the player's hands while it plays.
        if (root.Transform.FindChildRecursively("guitar") is { } onStand) instrument.gosToHideInGame = [onStand.GameObject];
        return root;
    }

    private static GameObject Stage()
    {
        var root = Launcher("Dance stage", "dance_stage", new Vector3(4f, 0.5f, 3f));
        Pivot(root, 0.5f);
        root.AddComponent<DirectScene>().controller = Resources.Load<RuntimeAnimatorController>(PartnerDanceScene.PLAYER_ANIMATOR);
        StageMusic(root);
        return root;
    }

    /// The stage's speakers play a dance loop into the world. The music lives on its own object, which outlives a
    /// rebuild of the stage's chunk for a moment, so the loop plays on; stages near each other play in step.
    private static void StageMusic(GameObject stage)
    {
        var music = new GameObject("Stage music");
        music.Transform.SetParent(stage.Transform, false);
        music.Transform.LocalPosition = new Vector3(0f, 1.2f, -1.5f);
        var source = music.AddComponent<AudioSource>();
        source.Clip = RhythmMusic.Loop("stage_loop", StageBeatsPerSecond);
        source.Loop = true;
        source.SpatialBlend = 1f;
        source.MaxDistance = 24f;
        music.AddComponent<MusicSync>();
        music.AddComponent<PersistentObject>();
    }

    private const float StageBeatsPerSecond = 2f;
}
