/*
 * Boots a game for each test, waits until a DanceParty beside the start has its dancers moving,
 * then starts a dance and inspects the RhythmicMinigameState it leads to. WaitForTheParty and
 * WaitForThePad come first in a test, because the guests, the pad and the partner can only be read
 * once the party has set them up. A dance begins either through OnUse on a dancer or by putting
 * the player on the pad. StepFramesUntil then advances the host in small steps until the state
 * machine has changed over, and the scene held by the run tells who dances with whom.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.RhythmicMinigame;
using Platform.Physics;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Rhythm;

/// The dance floor beside a building world's start: the villagers on it dance, and the host's use plays the dance
/// minigame with the host as partner, which pays three coins on a win and goes back to play won or lost. Beside it the
/// pad's partner dances too, and walking onto the pad or using the partner starts the partner dance with them.
public sealed class DancePartyRoadTests : IDisposable
{
    private const float Frame = 0.02f;
    private readonly GameBoot boot = new();

    public DancePartyRoadTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Looked up again on each read, so it is null until the party exists and follows the world as
    /// it loads.
    /// </summary>
    private static DanceParty? Party => GameObject.FindFirstObjectByType<DanceParty>();

    /// <summary>
    /// Read live, so a test has to keep the value from before the dance to have something to
    /// compare with.
    /// </summary>
    private static int Coins => Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount();

    private DanceParty WaitForTheParty()
    {
        // All holds for an empty list, so the guests alone would not show that the party is set
        // up; the floor has to be there too.
        Assert.True(boot.StepUntil(() => Party is { floor: not null } party
            && party.guests.All(guest => guest.GetComponent<Danceable>()!.isDancing), 15), "No one danced beside the start.");
        return Party!;
    }

    /// <summary>
    /// Gives up after 3000 steps of 0.02, which is 60 seconds of game time, and then returns false
    /// for the caller to assert on.
    /// </summary>
    private bool StepFramesUntil(Func<bool> condition) => boot.Env.Host.StepUntil(condition, 3000, Frame);

    // What the aim found last is what the dance takes as its partner.
    private static void AimAt(GameObject guest) =>
        PlayerMovement.instance!.GetComponent<CameraEventsSender>()!.raycastHitInfo = new RaycastHitInfo(new RaycastHit { Collider = guest.GetComponent<Collider>()! }, null, null);

    [Fact]
    public void TheVillagersOnTheFloorDanceInItsStyle()
    {
        var party = WaitForTheParty();
        Assert.Equal(4, party.guests.Count);
        Assert.All(party.guests, guest => Assert.Equal(DancingStyle.modern, guest.GetComponent<Danceable>()!.dancingStyle));
        // A dancer that has lost its area stops within about a second, so after three seconds one
        // that had wandered off the floor would be caught.
        boot.StepFor(3);
        Assert.All(party.guests, guest => Assert.True(guest.GetComponent<Danceable>()!.isDancing, "A dancer left the floor."));
    }

    /// <summary>
    /// The winning case taps and the losing case leaves the blobs alone; both must end the run and
    /// return to play, but only the win may raise the balance.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHostsDanceIsPlayedWithTheHostAndEndsBackInPlay(bool win)
    {
        var host = WaitForTheParty().guests[0];
        var use = host.GetComponent<MinigameInteractiveObject>()!;
        // Set before OnUse, so the run that the use starts finds the short pattern.
        boot.Machine.GetStateInstance<RhythmicMinigameState>()!.configBehaviour = ShortRun();
        var coins = Coins;

        AimAt(host);
        use.OnUse();
        Assert.True(StepFramesUntil(() => boot.Current is RhythmicMinigameState), "The dance did not start.");
        var run = (RhythmicMinigameState)boot.Current!;
        Assert.IsType<PonyDanceScene>(run.graphicScene);
        Assert.Same(host.GetComponentInChildren<PlayerGraphic>(), ((PonyDanceScene)run.graphicScene!).botHumanRep.graphic);
        run.levelProgress = 0.5f;
        Assert.True(StepFramesUntil(() =>
        {
            // The condition runs once per step, so this taps in the step where the first blob is
            // in its perfect place. A missing blobsController yields null, which is not true, and
            // so gives no tap.
            if (win && run.blobsController?.IsFirstBlobInPerfectPlace() == true) run.OnTap();
            return run.waitingToReturn;
        }), "The dance never ended.");

        Assert.True(StepFramesUntil(() => boot.Current is GameplayState), "The dance did not go back to play.");
        // The balance is compared only after three more seconds of play, which leaves time for a
        // payment that arrives after the return.
        boot.StepFor(3);
        Assert.Equal(win, Coins > coins);
    }

    /// <summary>
    /// Covers both ways into a dance: true aims at a guest and uses its MinigameInteractiveObject,
    /// false uses the DancingMob of the pad's partner.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothDancersStandWholeInTheDanceCamerasView(bool host)
    {
        GameObject partner;
        if (host)
        {
            partner = WaitForTheParty().guests[0];
            AimAt(partner);
            partner.GetComponent<MinigameInteractiveObject>()!.OnUse();
        }
        else
        {
            partner = WaitForThePad().Partner;
            partner.GetComponent<DancingMob>()!.OnUse();
        }
        Assert.True(StepFramesUntil(() => boot.Current is RhythmicMinigameState), "The dance did not start.");
        var run = (RhythmicMinigameState)boot.Current!;
        var camera = run.connector!.cameraPlayerPreview!;
        var scene = (DanceScene)run.graphicScene!;

        foreach (var dancer in new[] { scene.playerHumanRep.graphic!, scene.botHumanRep.graphic! })
        {
            // The model's position serves as the feet, and a point 1.8 above it as the top of the
            // head; with both in the picture the dancer is seen whole.
            var feet = dancer.graphicRepresentation!.Transform.Position;
            foreach (var point in new[] { feet, feet + new Vector3(0f, 1.8f, 0f) })
            {
                var seen = camera.WorldToViewportPoint(point);
                // Viewport X and Y run from 0 to 1 across the picture, and Z is the distance
                // before the camera. A head at Y 1.1 would be cut off at the top, and a Z of 1 or
                // less would be too near.
                Assert.True(seen is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 1f }, $"{dancer.GameObject.Name} is not seen whole: {seen}.");
            }
        }
    }

    [Fact]
    public void TheDanceMinigameWithNoOneInFrontStartsNothing()
    {
        WaitForTheParty();
        // A default hit carries no collider, so the dance finds no partner and the game has to
        // stay in GameplayState.
        PlayerMovement.instance!.GetComponent<CameraEventsSender>()!.raycastHitInfo = default;
        DataAsset.Create<DanceMiniGame>().Run(null, null, 1, false);
        boot.StepFor(0.5f);
        Assert.IsType<GameplayState>(boot.Current);
    }

    /// <summary>
    /// A single difficulty with one pattern takes the place of the configured sequences, which
    /// keeps the run well inside the step limit of StepFramesUntil.
    /// </summary>
    private static RhythmicMinigameConfigBehaviour ShortRun()
    {
        var config = new GameObject("Config").AddComponent<RhythmicMinigameConfigBehaviour>();
        config.sequencesPerDifficulty = [RhythmViews.Difficulty(4f, 4, "10100000")];
        return config;
    }

    /// <summary>
    /// Waits for pad and partner together and for the partner to dance, so neither returned object
    /// is null and the partner has already taken its place.
    /// </summary>
    private (GameObject Pad, GameObject Partner) WaitForThePad()
    {
        Assert.True(boot.StepUntil(() => Party is { pad: not null, partner: not null } party
            && party.partner.GetComponent<Danceable>()!.isDancing, 15), "No one danced on the pad.");
        return (Party!.pad!, Party.partner!);
    }

    private void AssertThePartnerDanceWith(GameObject partner)
    {
        Assert.True(StepFramesUntil(() => boot.Current is RhythmicMinigameState), "The dance did not start.");
        var run = (RhythmicMinigameState)boot.Current!;
        // IsType wants the exact type, so the PonyDanceScene of the host's dance does not pass
        // here although it can be cast to DanceScene.
        var scene = Assert.IsType<DanceScene>(run.graphicScene);
        Assert.Same(partner.GetComponentInChildren<PlayerGraphic>(), scene.botHumanRep.graphic);
    }

    [Fact]
    public void WalkingOntoThePadDancesWithItsPartnerWhoStaysThereUntilThen()
    {
        var (pad, partner) = WaitForThePad();
        // The partner standing on the pad starts nothing: only the player does.
        boot.StepFor(2);
        Assert.IsType<GameplayState>(boot.Current);
        Assert.True(Vector3.Distance(pad.Transform.Position, partner.Transform.Position) < 1.5f, "The partner left the pad.");

        var player = PlayerMovement.instance!;
        // The controller is off while the position is written directly and on again before the
        // next step, so the pad meets an enabled controller.
        player.GetComponent<CharacterController>()!.Enabled = false;
        player.Transform.Position = pad.Transform.Position + Vector3.UnitY * 0.2f;
        player.GetComponent<CharacterController>()!.Enabled = true;
        AssertThePartnerDanceWith(partner);
    }

    [Fact]
    public void UsingThePartnerDancesWithThem()
    {
        var (_, partner) = WaitForThePad();
        // No AimAt is needed on this path: the use of DancingMob itself settles who the partner
        // is.
        partner.GetComponent<DancingMob>()!.OnUse();
        AssertThePartnerDanceWith(partner);
    }
}
