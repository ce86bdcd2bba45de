using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Game.Tests.Common.Connection;
using Platform.Storage;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Game;

/// The real start of the game on a headless host with no reachable server: the splash scene, then the screens as a
/// player goes through them. Steps are a tenth of a second so that the start-up waits pass quickly.
public sealed class GameBoot : IDisposable
{
    public const float Step = 0.1f;

    /// The landscape and the game's own dice of every run unless a test asks for others: drawn at random, they would
    /// make a test pass or fail by the world it happened to get (over water, say, or on a mountainside).
    public const int Seed = 1234;

    public readonly BackendTestHost Env;

    /// Without the onboarding, the tutorials count as done, so they neither cover the screen nor hide the HUD; the first
    /// world's story after it counts as told either way. Unless asked, the player's gender counts as chosen, and the
    /// intro story and the first world's intro as watched (the test host's defaults). Given a settings model, the local backend is up and serves it; otherwise nothing answers.
    public GameBoot(bool onboarding = false, bool askGender = false, bool story = false, bool intro = false, int seed = Seed, string? model = null)
    {
        Env = new BackendTestHost(serverDown: model == null);
        if (model != null) ServeModel(model);
        FixChance(seed);
        if (!onboarding) MarkOnboardingFinished();
        MarkFinished(TutorialContent.FirstWorldStory);
        if (!story) Prefs.SetInt(Gameplay.StoryManager.WATCHED_KEY, 1);
        if (askGender) Prefs.DeleteKey(ChooseGenderExe.GENDER_KEY);
        if (intro) Prefs.DeleteKey(Gameplay.CutScene.PlayedKey(CutsceneViews.INTRO));
        Start();
    }

    /// Sets the seed of the world about to open and restarts the game's dice from it.
    public static void FixChance(int seed)
    {
        Engine.loadedWorldSeed = seed;
        GlobalRandom.InitState(seed);
    }

    private const string ModelPath = "model";

    // The settings server names where the model lies, and the model is served there; every other request gets an empty answer.
    private void ServeModel(string model) => Env.Backend.Handler = r => r.Path switch
    {
        "game/getSettingsURL" => LocalBackend.Answer.Ok(Env.Backend.BaseUrl + ModelPath),
        ModelPath => LocalBackend.Answer.Ok(model),
        _ => LocalBackend.Answer.Ok(),
    };

    private static void MarkOnboardingFinished()
    {
        MarkFinished(TutorialContent.Chain.Concat(TutorialContent.AfterOnboarding));
        // Nor does the pony choice that follows the first lessons.
        Prefs.SetInt(global::Scenes.PonyViews.CHOICE_OFFERED_KEY, 1);
        Prefs.Save();
    }

    private static void MarkFinished(IEnumerable<string> tutorials)
    {
        foreach (var name in tutorials) Prefs.SetInt(Gameplay.Tutorial.TUTORIAL_FINISHED_KEY + name, 1);
        Prefs.Save();
    }

    public StateMachineManager Machine => Manager.Get<StateMachineManager>()!;

    // Asked from the splash on, before the main scene is up.
    public State? Current => Manager.GetIfPresent<StateMachineManager>()?.currentState;

    private static void Start()
    {
        SplashScene.Register();
        SceneManager.LoadSceneAsync(SplashScene.NAME, LoadSceneMode.Additive);
    }

    /// Quits as closing the window does, then starts the game again on the same data folder.
    public void QuitAndStartAgain(Action? betweenRuns = null)
    {
        Env.Host.Quit();
        Env.Restart(betweenRuns);
        // A new process starts without the last run's seed or player records in memory.
        Engine.ResetWorld();
        PlayerData.get.Dispose();
        Start();
    }

    /// Steps the game clock until the condition holds, for at most that much game time.
    public bool StepUntil(Func<bool> condition, float seconds) => Env.StepGameTimeUntil(condition, seconds, Step);

    /// Steps frames of a millisecond until the condition holds, so the game clock hardly moves while the chunks it
    /// waits for are built; at most three seconds of game time.
    public bool StepFinelyUntil(Func<bool> condition) => Env.StepGameTimeUntil(condition, 3, 0.001f);

    public void StepFor(float seconds)
    {
        for (var t = 0f; t < seconds; t += Step) Env.Host.Step(Step);
    }

    /// Steps for that much game time and gives the largest value the sample took after a step.
    public float LargestOver(float seconds, Func<float> sample)
    {
        ArgumentNullException.ThrowIfNull(sample);
        var largest = float.MinValue;
        for (var t = 0f; t < seconds; t += Step)
        {
            Env.Host.Step(Step);
            largest = MathF.Max(largest, sample());
        }
        return largest;
    }

    /// How far a part tilts forward about its x axis, in degrees between −180 and 180.
    public static float Tilt(Transform part) => part.LocalEulerAngles.X > 180 ? part.LocalEulerAngles.X - 360 : part.LocalEulerAngles.X;

    /// From the splash to the title; on a first run the default policy is accepted on the way.
    public TitleState ToTitle()
    {
        Assert.True(StepUntil(() => Current is PolicyPopupState or SetAgeState or TitleState, 60), "Neither the policy popup nor the title came up.");
        // The age gate over the policy: the age it offers is fine.
        if (Current is SetAgeState age)
        {
            Env.Host.StepFrames(2, Step);
            age.connector!.okButton!.OnClick.Invoke();
            Assert.True(StepUntil(() => Current is PolicyPopupState, 5), "The policy popup did not follow the age gate.");
        }
        if (Current is PolicyPopupState policy)
        {
            Env.Host.StepFrames(3, Step);
            policy.connector!.rightButton!.OnClick.Invoke();
        }
        Assert.True(StepUntil(() => Current is TitleState, 30), "The title did not come up.");
        return (TitleState)Current!;
    }

    /// Presses play and waits until the gameplay screen is on top and the chunk under the start point is built. A
    /// returning player with several worlds is offered them first, and plays the world played last.
    public void Play(TitleState title)
    {
        title.connector!.startButton!.OnClick.Invoke();
        Assert.True(StepUntil(() => Current is GameplayState or ChooseWorldState { connector: not null }, 30), "The gameplay screen did not come up.");
        if (Current is ChooseWorldState { connector: { } chooser })
        {
            var last = Manager.Get<SavedWorldManager>()!.GetCurrentWorld().uniqueId;
            chooser.elements.Find(e => e.GetData()?.uniqueId == last)!.button!.OnClick.Invoke();
            chooser.playButton!.OnClick.Invoke();
            Assert.True(StepUntil(() => Current is GameplayState, 30), "Play did not follow the world chosen.");
        }
        var start = Engine.EngineInstance!.startPlayerPosition;
        Assert.True(StepFinelyUntil(() => GroundBelow(start) != null), "No ground was built under the start point.");
    }

    /// Waits until the player stands on the ground: a new world drops the player from high above, and over low ground
    /// the fall lasts a few seconds.
    public void WaitForLanding() =>
        Assert.True(StepUntil(() => PlayerMovement.instance?.IsGrounded() == true, 10), "The player never stood on the ground.");

    /// Plays, then places a blueprint from the shop beside the player standing on the ground, as a player accepts
    /// it on the placement screen.
    public PlacedBlueprint PlayAndPlace(string blueprint)
    {
        Play(ToTitle());
        WaitForLanding();
        Assert.True(BlueprintCraftableObject.StartPlacement(blueprint, -1));
        Assert.True(StepUntil(() => Current is IsometricObjectPlacementState, 5));
        StepFor(0.5f);
        ((IsometricObjectPlacementState)Current!).OnAcceptPlacement();
        Assert.True(StepUntil(() => Current is GameplayState, 5));
        return Assert.Single(Manager.Get<BlueprintManager>()!.GetPlacedBlueprints());
    }

    /// The highest solid cell below a point of the loaded world.
    public static VoxelInfo? GroundBelow(Vector3 point)
    {
        for (var y = (int)point.Y; y > -Engine.ChunkSideLength * 3; y--)
        {
            var cell = Engine.PositionToVoxelInfo(new Vector3(point.X, y, point.Z));
            if (cell == null) continue;
            var id = cell.GetVoxel();
            if (id != 0 && id != ChunkData.MissingVoxel) return cell;
        }
        return null;
    }

    public void Dispose()
    {
        ChunkManager.ResetPool();
        Env.Dispose();
    }
}
