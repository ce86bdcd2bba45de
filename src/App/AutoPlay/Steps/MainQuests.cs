using System.Collections;
using App.AutoPlay.Activities;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Gameplay.QuestsV2;
using Minigames.Racing;
using States;
using Tessaly;

namespace App.AutoPlay.Steps;

/// <summary>The main quest chain as a new player plays it: blocks put down until the first quest is done, each quest
/// claimed from the HUD as it is done, the small house built through its lesson, then the activities that pay
/// experience played until the level the chain asks for, which opens the hospital once something is ridden. The game
/// time from the start of the game to that level is logged.</summary>
public static class MainQuests
{
    const float ClaimWithin = 10f;
    const int ClaimTries = 3;
    const int MostBlocks = 30;
    const int MostRounds = 40;
    const float AwayFromTheHouseBy = 24f;
    const float LessonSettles = 2f;

    static MainQuestManager? Chain => Manager.GetIfPresent<MainQuestManager>();

    static ProgressManager? Progress => Manager.GetIfPresent<ProgressManager>();

    static MainQuestModule? Panel => GameObject.FindObjectsByType<MainQuestModule>().FirstOrDefault(m => m.IsActiveAndEnabled);

    static Platform.UI.Button? ClaimButton => Panel is { claimObject.ActiveInHierarchy: true, claimButton: { } claim } ? claim : null;

    static bool LessonRuns => Onboarding.OverlayButton() != null
        || GameObject.FindObjectsByType<TutorialGenerator>().Any(t => t.IsActiveAndEnabled && t.genericTutorial is { isRunning: true });

    static string Current => Chain?.currentQuest?.key ?? "no quest";

    /// <summary>The level the chain asks for before its ride.</summary>
    public static int HospitalLevel => (int)(Chain?.quests.OfType<ReachLevelQuest>().FirstOrDefault()?.amountToCompleted ?? 0);

    /// <summary>The first two quests: ten blocks put down and claimed, the small house built and claimed.</summary>
    public static IEnumerator PlaceAndBuild(AutoPlayRun run)
    {
        run.Begin("the main quest of blocks put down");
        yield return run.Until(() => Chain is { questActive: true, currentQuest: not null }, "the main quests did not start after the onboarding", ClaimWithin);
        if (Chain?.currentQuest is { } place && place is not BuildBlueprintMainQuest)
        {
            yield return Edits.ChooseACarriedBlock(run);
            // Each block is dug out again, so the ground around stays free for the next.
            for (var i = 0; i < MostBlocks && ClaimButton == null && !run.Stopped; i++)
            {
                Vector3? put = null;
                yield return Edits.PutABlock(run, cell => put = cell);
                if (put is not { } cell || ClaimButton != null) break;
                yield return Edits.DigTheBlockAt(run, cell);
            }
            yield return Claim(run, place.key);
        }
        yield return BuildABlueprint.Play(run);
        run.Begin("the main quest of the small house");
        yield return Claim(run, Current);
    }

    /// <summary>The activities that pay experience, played in turn until the chain's level, which is then claimed; the
    /// game time it took from the start of the game is logged.</summary>
    public static IEnumerator PlayOnToTheLevel(AutoPlayRun run)
    {
        var level = HospitalLevel;
        for (var round = 0; Progress is { } progress && progress.level < level && round < MostRounds && !run.Stopped; round++)
        {
            Log.Info($"Autoplay is at level {progress.level} with {progress.experience} of {progress.experienceNeededToNextLevel} experience; it plays on for level {level}.");
            var dance = round % 2 == 1 && DanceHost.Stands;
            if (round % 2 == 1 && !dance) Log.Info("Autoplay finds no dance floor's host in the world (the night's zombies bite villagers); it plays the slot machine again.");
            yield return dance ? DanceHost.Play(run) : SlotMachine.Play(run);
        }
        run.Begin($"the main quest of level {level}");
        if (Progress is not { } reached || reached.level < level)
        {
            run.Fault($"the player was still at level {Progress?.level} after {MostRounds} rounds of the activities, short of level {level}, which opens the hospital");
            yield break;
        }
        Log.Info($"Autoplay reached level {reached.level}, which opens the hospital, after {Time.CappedUnscaledElapsed / 60:0.0} minutes of game time " +
            $"({reached.experienceAll} experience in all).");
        run.Picture("the hospital's level");
        yield return Claim(run, Current);
    }

    /// <summary>The chain's last quest: something ridden (a train on crafted rails), then claimed, which opens the hospital.</summary>
    public static IEnumerator Ride(AutoPlayRun run)
    {
        // Away from the house, where the creatures each level brought stand and would walk into the aim.
        run.Begin("the way to open ground for the rails");
        yield return AwayFromTheHouse(run, "open ground away from the house", openSky: true);
        yield return TrainOnRails.Play(run);
        run.Begin("the main quest of a ride");
        yield return Claim(run, Current);
    }

    static IEnumerator AwayFromTheHouse(AutoPlayRun run, string what, bool openSky = false)
    {
        if (PlayerMovement.instance is not { } player) yield break;
        var ahead = player.Transform.Position + Vector3.Normalize(player.Transform.Forward with { Y = 0 }) * AwayFromTheHouseBy;
        // On the open surface: ground looked for round the player's height may be a cave's floor under the hill ahead.
        var place = FlyOver.Surface(ahead) ?? TrafficRacerMarkerSpawner.Ground(ahead) ?? ahead;
        // The surface under a tree's crown is the ground it grows on: a player who wants open ground walks past it.
        if (openSky && !UnderOpenSky(place) && OpenSurfaceNear(ahead) is { } open)
        {
            Log.Info($"Autoplay finds a tree or a roof over the ground at {place}; it walks to open ground at {open} instead.");
            place = open;
        }
        yield return Walk.To(run, place, 3f, what);
    }

    // Rings round the spot looked over for open ground, nearer first.
    static readonly float[] OpenRings = [4f, 8f, 12f, 16f];
    const int OpenRingTurns = 8;

    /// <summary>Open sky over the ground and a step round it, where a track is laid and a player stands clear of a
    /// tree.</summary>
    static bool UnderOpenSky(Vector3 ground) =>
        Enumerable.Range(-1, 3).All(dx => Enumerable.Range(-1, 3).All(dz =>
            OpenGround.OpenSkyFrom(new Vector3(MathF.Floor(ground.X) + dx, ground.Y, MathF.Floor(ground.Z) + dz))));

    static Vector3? OpenSurfaceNear(Vector3 at) =>
        OpenRings.SelectMany(reach => Enumerable.Range(0, OpenRingTurns).Select(turn =>
                at + Vector3.Transform(new Vector3(reach, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.Tau / OpenRingTurns))))
            .Select(FlyOver.Surface).FirstOrDefault(ground => ground is { } g && UnderOpenSky(g));

    /// <summary>The HUD's claim of the quest just done, once it shows; the HUD shows the quest only out of a
    /// building's reach, so a player by one walks off first.</summary>
    static IEnumerator Claim(AutoPlayRun run, string quest)
    {
        if (GameplayFacts.get?.FactExists(Fact.IN_BLUEPRINT_RANGE) == true) yield return AwayFromTheHouse(run, "out of the building's reach, where the quest shows");
        Platform.UI.Button? claim = null;
        bool shown = false;
        // A lesson that comes with the quest's end lays its mask over the HUD: the claim waits for it to be over, and a
        // moment more, as a lesson due after a celebration starts a little after it.
        bool Ready() => AutoPlayRun.Top is GameplayState && !LessonRuns && (claim = ClaimButton) != null;
        yield return run.WithinPlay(Ready, ClaimWithin * 3, s => shown = s);
        yield return AutoPlayRun.Seconds(LessonSettles);
        yield return run.WithinPlay(Ready, ClaimWithin * 3, s => shown = s);
        if (!shown || claim == null)
        {
            run.Fault($"the main quest {quest} showed no claim within {ClaimWithin * 3:0} s (the chain is at {Current})");
            yield break;
        }
        var index = Chain?.currentQuestIndex;
        bool Moved() => Chain?.currentQuestIndex != index || Chain is { questActive: false };
        // A screen that opens by itself as the claim is pressed (a loved one's cut scene) takes the click: once play is
        // back the claim is pressed again.
        for (var tries = 1; tries <= ClaimTries && !Moved() && !run.Stopped; tries++)
        {
            if (tries > 1)
            {
                yield return run.Until(() => AutoPlayRun.Top is GameplayState, $"play did not come back for the claim of the main quest {quest}", ClaimWithin * 6);
                yield return run.WithinPlay(Ready, ClaimWithin * 3, s => shown = s);
                if (!shown || claim == null) break;
            }
            run.AsksAnyFor(AutoPlayRun.AnswerWithin);
            yield return run.Hands.ClickOnHud(claim, $"the claim of the main quest {quest}");
            bool moved = false;
            yield return run.WithinPlay(Moved, AutoPlayRun.AnswerWithin, m => moved = m);
            run.AsksNoMore();
            if (!moved && tries < ClaimTries) Log.Info($"Autoplay's claim of the main quest {quest} did not move the chain on (the screen is {ScreenLook.Describe()}); it tries again.");
        }
        yield return run.Until(Moved, $"the claim of the main quest {quest} did not move the chain on");
        Log.Info($"Autoplay claimed the main quest {quest}; the chain is at {Current}, the player at level {Progress?.level}.");
    }
}
