/*
 * Plays the hidden-objects game on a spot spawned before the player in the booted world. The
 * constructor brings the game to the world and places the spot; Open then pushes the game's state
 * with that spot and a callback that logs payouts in paid. From there tests advance by fixed
 * frames or poll with StepUntil, learn through Asking what is wanted, click it, and read the
 * score, the screen and the prize popup. Objects can be scored only once a person asks for them,
 * so most tests wait for a request before clicking.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay.HiddenObjects;
using Platform.UI;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.HiddenObjects;

/// The hidden-objects game over the running world, on a spot before the player: when the persons ask, what a find
/// scores, when the game is won and what the prize shows and pays.
public sealed class HiddenObjectsTests : IDisposable
{
    /// <summary>
    /// A fixed step in seconds, so that a duration from the game can be turned into a number of
    /// frames.
    /// </summary>
    private const float Frame = 0.02f;

    private readonly GameBoot boot = new();
    private readonly HiddenObjectMinigameInteractable spot;
    /// <summary>
    /// A list and not just the last payout, so that paying twice would show as a second entry.
    /// </summary>
    private readonly List<(bool Doubled, int Pickups, int Value)> paid = [];

    public HiddenObjectsTests()
    {
        boot.Play(boot.ToTitle());
        var player = PlayerMovement.instance!.Transform;
        spot = GameObject.Instantiate(Resources.Load<GameObject>(HiddenObjectsViews.SPOT)!, player.Position + 6 * player.Forward, Quaternion.Identity)
            .GetComponent<HiddenObjectMinigameInteractable>()!;
        // Gives the new spot some frames to run before a test opens it.
        boot.StepFor(0.3f);
    }

    public void Dispose() => boot.Dispose();

    private void Frames(int count) => boot.Env.Host.StepFrames(count, Frame);

    /// <summary>
    /// Pushes the state directly instead of using the spot, so the test supplies its own victory
    /// callback. The returned state is the running one: its fields change as frames are stepped.
    /// </summary>
    private HiddenObjectMinigameState Open()
    {
        Manager.GetIfPresent<StateMachineManager>()!.PushState<HiddenObjectMinigameState>(new HiddenObjectMinigameStartParameter
        {
            minigameInteractable = spot,
            onVictory = (doubled, pickups, value) => paid.Add((doubled, pickups, value)),
        });
        Assert.True(boot.StepUntil(() => boot.Current is HiddenObjectMinigameState, 3), "The game did not open.");
        return (HiddenObjectMinigameState)boot.Current!;
    }

    /// <summary>
    /// Builds a new list on each call, in the order of spot.persons. It is a snapshot: after a
    /// click or a step a person may have dropped out, so index 0 can then be someone else.
    /// </summary>
    private List<HiddenObjectMinigamePerson> Asking() => [.. spot.persons.Where(p => p.currentDesired != null)];

    /// <summary>
    /// Finds the floating text by place, within 0.5 of the found object, whose transform can still
    /// be read after it is switched off. Single throws if no text or more than one lies that close,
    /// so call it right after the click, before frames pass.
    /// </summary>
    private static string Shown(HiddenObject found) => GameObject.FindObjectsByType<FloatingPoints>()
        .Select(p => p.GetComponentInChildren<Platform.Rendering.TextMesh>()!)
        .Single(t => Vector3.Distance(t.Transform.Position, found.Transform.Position) < 0.5f).Text;

    [Fact]
    public void TheFirstRequestComesJustAfterTheGlideAndTheNextEveryIntervalWhileAPersonIsIdle()
    {
        var game = Open();
        Assert.False(game.connector!.GameObject.ActiveSelf);
        // The cast drops the fraction and the extra frame carries the total past the duration: a
        // glide of 1 s gives 50 + 1 frames, or 1.02 s.
        Frames((int)(game.cameraSnapTime / Frame) + 1);
        Assert.True(game.connector.GameObject.ActiveSelf, "The screen did not show once the camera arrived.");
        // Nobody may ask yet, as the first request's delay counts from the end of the glide and
        // not from the opening.
        Assert.Empty(Asking());

        Frames((int)(HiddenObjectMinigameState.FirstRequestDelay / Frame) + 1);
        Assert.Single(Asking());
        Assert.True(Asking()[0].requirementIndicator!.ActiveSelf);

        Frames((int)(game.timeBetweenRequests / Frame) + 1);
        Assert.Equal(2, Asking().Count);
        var wanted = Asking().Select(p => p.currentDesired).ToList();
        // Two persons must not want the same object, since one find could not serve both.
        Assert.Equal(wanted.Count, wanted.Distinct().Count());

        // Both persons wait: nobody asks for more, and nothing is taken out of the objects left.
        Frames((int)(game.timeBetweenRequests / Frame) * 3);
        // A request takes its object out of availableObjects, so two waiting persons leave the
        // full count less 2. A third request during these three intervals would lower it further.
        Assert.Equal(spot.allObjects.Count - 2, game.availableObjects.Count);
    }

    [Fact]
    public void TheFindThatSwitchesTheComboOnScoresSingleAndTheNextDoubleAsItsFloatingTextSays()
    {
        var game = Open();
        Assert.True(boot.StepUntil(() => Asking().Count == 2, 5), "The persons did not ask.");
        // Both objects are noted before the first click, because a find may change what Asking
        // returns.
        var (first, second) = (Asking()[0].currentDesired!, Asking()[1].currentDesired!);

        // No frame is stepped between the two clicks, so the combo cannot run out and the score
        // must change within Click itself.
        first.Click();
        Assert.Equal(game.scorePerItem, game.score);
        Assert.True(game.comboActive);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal("+10", Shown(first));

        second.Click();
        // With 10 points an item, the first find adds 10 and switches the combo on, and the second
        // adds 2 × 10, giving 30, or three times the item score.
        Assert.Equal(3 * game.scorePerItem, game.score);
        Assert.Equal("+20", Shown(second));
        Assert.Equal("30", game.connector!.scoreCounter!.Value);
    }

    [Fact]
    public void AClickOnTheScreenWhereTheAskedForThingShowsHandsItOver()
    {
        Open();
        Assert.True(boot.StepUntil(() => Asking().Count > 0, 5), "Nobody asked.");
        var wanted = Asking()[0].currentDesired!;
        var point = Platform.Rendering.Camera.Main!.WorldToScreenPoint(wanted.Transform.Position + 0.15f * Vector3.UnitY);
        var mouse = Platform.Input.Input.Virtual!;

        // The press and the release are kept two frames apart, so the game sees the button down in
        // one frame and up in a later one. Going through the mouse also tests the way from screen
        // point to object, which calling Click would skip.
        mouse.MoveMouse(new Vector2(point.X, point.Y));
        mouse.PressMouseButton(0);
        Frames(2);
        mouse.ReleaseMouseButton(0);
        Frames(2);

        Assert.False(wanted.GameObject.ActiveSelf, "The click did not reach the thing in the world.");
    }

    [Fact]
    public void AnObjectNobodyAsksForDoesNothingWhenTapped()
    {
        var game = Open();
        Assert.True(boot.StepUntil(() => Asking().Count == 2, 5), "The persons did not ask.");
        var unasked = spot.allObjects.First(o => Asking().All(p => p.currentDesired != o));

        unasked.Click();

        Assert.True(unasked.GameObject.ActiveSelf);
        Assert.Equal(0, game.score);
    }

    [Fact]
    public void TheClocksRunOnceAFrameHoweverOftenTheScreenIsUpdated()
    {
        var game = Open();
        Frames(3);
        var (request, combo) = (game.currentRequestTime, game.currentComboTime);

        // These extra updates happen without a host step, so they belong to the same frame. Clocks
        // that added the frame's time on each call would move on here.
        game.UpdateState();
        game.UpdateState();

        Assert.Equal(request, game.currentRequestTime);
        Assert.Equal(combo, game.currentComboTime);
    }

    [Fact]
    public void EveryObjectFoundWinsOnceAndThePopupShowsWhatTheThreePickupsPay()
    {
        var game = Open();
        var found = 0;
        Assert.True(boot.StepUntil(() =>
        {
            // Asking returns its own list, so a click that clears or changes a person's wish does
            // not disturb the loop. The clicks are counted and later compared with allObjects,
            // which shows that each object was asked for once.
            foreach (var person in Asking())
            {
                person.currentDesired!.Click();
                found++;
            }
            return boot.Current is UniversalPopupState;
        }, 20), "The game was not won.");
        Assert.Equal(spot.allObjects.Count, found);
        Assert.All(spot.allObjects, o => Assert.False(o.GameObject.ActiveSelf));

        var popup = GameObject.FindObjectsByType<DefaultUniversalPopup>().First(p => p.GameObject.ActiveInHierarchy);
        // The cast applies to the product, and then whole numbers are divided, so the remainder is
        // lost. 20 coins over three pickups give 6 each, and the popup must say 18, not 20.
        var value = (int)(game.scoreToCoinsMultiplier * game.score) / HiddenObjectMinigameState.Pickups;
        Assert.Equal("PRIZE: " + (3 * value).ToString(System.Globalization.CultureInfo.InvariantCulture), popup.GetObject("PrizeText")!.GetComponentInChildren<Text>()!.Value);
        popup.GetActionButton("CancelButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);

        Assert.Equal([(false, 3, value)], paid);
        Assert.IsType<GameplayState>(boot.Current);
    }

    [Theory]
    [InlineData(10, 6)]
    [InlineData(40, 26)]
    [InlineData(0, 0)]
    public void APrizeThatDoesNotSplitEvenlyShowsOnlyWhatThePickupsPay(int score, int value)
    {
        var game = Open();
        // Setting the score and calling OnWin skips the play, so chosen scores can test the
        // rounding. A score of 10 must show 18 and pay 6 a pickup, 40 must show 78 and pay 26, and
        // 0 still opens the popup and pays once with a value of 0.
        game.score = score;
        game.OnWin();
        boot.StepFor(0.3f);
        var popup = GameObject.FindObjectsByType<DefaultUniversalPopup>().First(p => p.GameObject.ActiveInHierarchy);

        Assert.Equal("PRIZE: " + (3 * value).ToString(System.Globalization.CultureInfo.InvariantCulture), popup.GetObject("PrizeText")!.GetComponentInChildren<Text>()!.Value);
        popup.GetActionButton("CancelButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Equal([(false, 3, value)], paid);
    }

    [Fact]
    public void LeavingPutsTheSpotBackAsItWasAndItCanBePlayedAgainAtOnce()
    {
        var collider = spot.GetComponent<Platform.Physics.Collider>()!;
        var game = Open();
        Assert.False(collider.Enabled);
        Assert.True(boot.StepUntil(() => Asking().Count > 0, 5), "Nobody asked.");
        var taken = Asking()[0].currentDesired!;
        // One object is found before leaving, so there is a hidden object for the exit to bring
        // back.
        taken.Click();

        game.connector!.returnButton!.OnClick.Invoke();
        boot.StepFor(0.3f);

        Assert.IsType<GameplayState>(boot.Current);
        Assert.True(collider.Enabled);
        // The objects are visible again but their components are off, which is how they must rest
        // while no game is running.
        Assert.All(spot.allObjects, o => Assert.True(o.GameObject.ActiveSelf && !o.Enabled));
        Assert.All(spot.persons, p => Assert.True(!p.Enabled && p.currentDesired == null && !p.requirementIndicator!.ActiveSelf));
        Assert.All(spot.objectsWhenActive, o => Assert.False(o.ActiveSelf));
        Assert.Null(GameObject.Find("CamHolderTemp"));

        // Used in the same moment as the checks, without stepping first, so a waiting time after
        // leaving would make this fail.
        spot.OnUse();
        Assert.True(boot.StepUntil(() => boot.Current is HiddenObjectMinigameState, 3), "The spot did not open again.");
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    public void ThePalettesSpotIsLookedAtFromThePlacersSide(float x, float z)
    {
        var forward = new Vector3(x, 0, z);
        var spawner = Assert.IsAssignableFrom<TemplateSpawnerVoxelEvents>(VoxelEventsInstancesCache.GetInstanceForVoxelId(1611));
        Assert.Same(Resources.Load<GameObject>(HiddenObjectsViews.SPOT), spawner.templateToSpawn);
        var placed = GameObject.Instantiate(spawner.templateToSpawn!).GetComponent<HiddenObjectMinigameInteractable>()!;

        // The rotation is derived from the direction the placer looks in, and the rows cover the
        // four directions along the horizontal axes.
        placed.SetRotation(Voxel.RotationFromCameraForward(forward));

        var eye = placed.cameraHolder!;
        // The dot product measures how far the eye lies along the placer's view. For forward (0,
        // 0, 1) the eye's z must be more than 1 below the spot's, thus on the near side. The next
        // check, above 0.5, keeps the eye's own direction within 60 degrees of the placer's.
        Assert.True(Vector3.Dot(eye.Position - placed.Transform.Position, forward) < -1f, $"The viewpoint is at {eye.Position}, not on the placer's side.");
        Assert.True(Vector3.Dot(eye.Forward, forward) > 0.5f, "The viewpoint does not look over the spot.");
    }

    // The hint lies over the world, snow as likely as grass: its white words stand on a dark plate of their own.
    [Fact]
    public void TheHintStandsOnADarkPlate()
    {
        var screen = Open();
        // Inactive children are included because the screen stays hidden until the camera has
        // arrived; the wait below then lets it show.
        var hint = screen.connector!.GetComponentsInChildren<Text>(true).Single(t => t.Value == "Tap the things the people ask for!");
        Assert.True(boot.StepUntil(() => hint.IsActiveAndEnabled, 5), "The hint did not show.");
        var words = ((RectTransform)hint.Transform).WorldRect;

        static bool Covers(Platform.Mathematics.Rect outer, Platform.Mathematics.Rect inner) =>
            outer.XMin <= inner.XMin && outer.XMax >= inner.XMax && outer.YMin <= inner.YMin && outer.YMax >= inner.YMax;
        // A plate counts only if it is shown and its rectangle holds the whole of the words;
        // touching edges are accepted.
        var plate = hint.GetComponentsInParent<Image>().FirstOrDefault(i => i.IsActiveAndEnabled && Covers(((RectTransform)i.Transform).WorldRect, words));
        Assert.True(plate != null, "The hint's words stand on the bare world.");
        // Dark means that the three colour channels average below 0.4, and the alpha bound keeps
        // the world from shining through.
        Assert.True(plate!.Color.A > 0.6f && plate.Color.R + plate.Color.G + plate.Color.B < 1.2f, $"The hint's plate {plate.Color} is not dark.");
    }

    [Fact]
    public void WithoutItsStartParameterTheScreenClosesAtOnce()
    {
        Manager.GetIfPresent<StateMachineManager>()!.PushState<HiddenObjectMinigameState>();
        boot.StepFor(0.3f);

        Assert.IsType<GameplayState>(boot.Current);
    }
}
