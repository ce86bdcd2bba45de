/*
 * Plays the guitar and stage shows inside a booted game, with villagers placed in front as the
 * crowd. Ahead, Place, Launcher and Crowd set the scene up; the tests then either go through OnUse
 * and the state machine, or build a ShowScene or BollywoodDanceScene directly and call its beat
 * and hit events. A scene built directly takes over the camera rig and the crowd's animators, so
 * such a test ends with OnFinish, which gives them back. Much of what is checked takes effect over
 * frames, so StepFor calls stand between acting and checking.
 */
using Game.Tests.Game;
using Gameplay;
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Rendering;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Rhythm;

/// The shows before a crowd on the real game: who is gathered, what the crowd and the camera do, and a world given
/// back whole at the end.
public sealed class CrowdSceneTests : IDisposable
{
    private readonly GameBoot boot = new();

    public CrowdSceneTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Flattens the player's forward before scaling it, so the distance is measured level. The
    /// forward must not be vertical, as nothing would be left to normalise.
    /// </summary>
    private static Vector3 Ahead(float distance) =>
        PlayerMovement.instance!.Transform.Position + Vector3.Normalize(PlayerMovement.instance.Transform.Forward with { Y = 0f }) * distance;

    private static GameObject Place(string template, Vector3 at, Vector3 facing) =>
        GameObject.Instantiate(Resources.Load<GameObject>(template)!, at, Quaternion.LookRotation(facing, Vector3.UnitY));

    // A row of villagers in front of a launcher, one more step away each.
    private List<HumanMob> Crowd(Transform launcher, int count, float from = 3f)
    {
        // Villager i stands at from + i along the launcher's forward, half a unit to the left when
        // i is even and to the right when odd, and faces the launcher. The list therefore runs
        // from nearest to farthest, which tests rely on when they take the first twelve.
        var crowd = Enumerable.Range(0, count)
            .Select(i => Place(CreatureTemplates.Villager, launcher.Position + launcher.Forward * (from + i) + launcher.Right * (i % 2 - 0.5f), -launcher.Forward).GetComponent<HumanMob>()!)
            .ToList();
        // Lets the villagers wake and settle; tests that read their animators or search for them
        // need this.
        boot.StepFor(0.3f);
        return crowd;
    }

    private T Launcher<T>(string template) where T : Behaviour
    {
        // Stands four units ahead of the player and faces the same way, so its crowd gathers on
        // the side away from the player.
        var launcher = Place(template, Ahead(4f), Vector3.Normalize(PlayerMovement.instance!.Transform.Forward with { Y = 0f }));
        return launcher.GetComponent<T>()!;
    }

    [Fact]
    public void AnInstrumentPlaysToTheTwelveNearestHumans()
    {
        var guitar = Launcher<PlayInstrument>(ShowContent.GUITAR);
        var crowd = Crowd(guitar.Transform, 20);
        // At two units the lamb is nearer than the first villager at three, so it would be among
        // the chosen if kind were not checked.
        var lamb = Place(CreatureTemplates.Lamb, guitar.Transform.Position + guitar.Transform.Forward * 2f, Vector3.UnitZ);
        boot.StepFor(0.3f);

        var found = guitar.FindMobs();
        var chosen = guitar.FilterMobs(found);

        Assert.Equal(20, found.Count);
        Assert.DoesNotContain(lamb.GetComponent<HumanMob>(), found);
        // Compared as sets, since only membership counts. Of villagers 3 to 22 units along, the
        // first twelve are those 3 to 14 along.
        Assert.Equal(crowd.Take(12).ToHashSet(), chosen.ToHashSet());
    }

    private const ushort StageBlock = 1660;

    [Fact]
    public void AStagePlacedForItsBlockPlaysItsMusicHushedDuringTheShowAndGoneAMomentAfterTheBlock()
    {
        // The search for ground starts ten units up, so that it begins above the terrain.
        var ground = GameBoot.GroundBelow(Ahead(5f) + new Vector3(0, 10, 0))!;
        // Steps from the ground voxel to the empty one on top of it by way of world coordinates.
        var cell = Engine.PositionToVoxelInfo(Engine.VoxelInfoToPosition(ground) + Vector3.UnitY)!;
        Voxel.PlaceBlock(cell, StageBlock);
        boot.StepFor(0.3f);
        var music = GameObject.FindObjectsByType<global::Common.Audio.MusicSync>().Single();
        var persistent = music.GetComponent<PersistentObject>()!;
        // The link from the music to its voxel is what later lets it notice that the block is
        // gone.
        Assert.Equal(StageBlock, persistent.parentVoxel!.index);
        Assert.True(music.audioSource!.Loop);
        Assert.Equal(0.6f, music.audioSource.Volume);

        GameObject.FindFirstObjectByType<DirectScene>()!.OnUse();
        Assert.True(boot.StepUntil(() => boot.Current is RhythmicMinigameState, 5));
        boot.StepFor(0.2f);
        // The show silences the stage by volume, down from 0.6, so its own music is not played
        // over.
        Assert.Equal(0f, music.audioSource.Volume);
        boot.Machine.GetStateInstance<RhythmicMinigameState>()!.OnReturn();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));

        Voxel.DestroyBlock(cell);
        boot.StepFor(0.5f);
        // Half a second is shorter than resetTimer, so the music must still be there. It goes only
        // once that time has run out, which the next wait covers by reading the timer from the
        // object itself.
        Assert.True(music, "the music went with its block at once");
        boot.StepFor(persistent.resetTimer + 0.5f);
        Assert.False(music, "the music stayed without its block");
    }

    [Fact]
    public void AStageKeepsNoMoreThanACrowdOfTheHumansInFrontOfIt()
    {
        var stage = Launcher<DirectScene>(ShowContent.STAGE);
        Crowd(stage.Transform, 20);

        // Called directly, so the test need not wait for the stage to gather by itself.
        stage.GatherMobs();

        Assert.Equal(12, stage.mobs.Count);
    }

    [Fact]
    public void AStageKeepsItsAudienceInPlaceFromFiveSecondsAfterItStood()
    {
        var stage = Launcher<DirectScene>(ShowContent.STAGE);
        // The audience comes late: with no ground under it here it falls out of the box within seconds.
        boot.StepFor(4.5f);
        // Crowd steps another 0.3 seconds, so 4.8 have passed when the villagers are found still
        // free. The next 0.4 carry the stage past five seconds.
        var crowd = Crowd(stage.Transform, 3);
        Assert.DoesNotContain(crowd, mob => mob.logic == AnimalMob.AnimalLogic.STAY_IN_PLACE);

        boot.StepFor(0.4f);

        Assert.Equal(crowd.ToHashSet(), stage.mobs.ToHashSet());
        Assert.All(crowd, mob => Assert.Equal(AnimalMob.AnimalLogic.STAY_IN_PLACE, mob.logic));
    }

    [Fact]
    public void AStagePutsThePlayerBeforeItWithItsEyesInPlaceAndTheyStayThereAfterTheDance()
    {
        var stage = Launcher<DirectScene>(ShowContent.STAGE);
        var player = PlayerMovement.instance!;
        var eyes = CameraRig.Instance!.Anchor!;
        // The eyes hang below the player, so moving the player must leave this local offset alone,
        // both on entering the show and on leaving it.
        var eyesAt = eyes.LocalPosition;

        stage.OnUse();

        // The player stands behind the stage's back, against its forward. Its position is measured
        // at its origin, not its feet, so that height is added.
        var spot = stage.Transform.Position - stage.Transform.Forward * DirectScene.PLAYER_DISTANCE + Vector3.UnitY * PlayerTemplate.ORIGIN_ABOVE_FEET;
        Assert.True(Vector3.Distance(spot, player.Transform.Position) < 0.01f, $"The player stands at {player.Transform.Position}, not before the stage.");
        Assert.Equal(eyesAt, eyes.LocalPosition);
        Assert.True(boot.StepUntil(() => boot.Current is RhythmicMinigameState, 5));
        boot.Machine.GetStateInstance<RhythmicMinigameState>()!.OnReturn();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.Equal(eyesAt, eyes.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheShowTheCrowdAndThePlayerAreAsBeforeAndTheHeartsAreGone(bool instrument)
    {
        var launcher = instrument ? Launcher<PlayInstrument>(ShowContent.GUITAR).Transform : Launcher<DirectScene>(ShowContent.STAGE).Transform;
        var crowd = Crowd(launcher, 3);
        // Taken before the scene is built, because building it swaps each villager's controller
        // for one of the crowd's.
        var controllers = crowd.Select(mob => mob.animator!.RuntimeAnimatorController).ToList();
        var rig = CameraRig.Instance!.Transform;
        var pose = rig.Position;
        var player = PlayerGraphic.controlledPlayerInstance!;

        CrowdScene scene = instrument
            ? new ShowScene(player, [new InstrumentConfig { template = Resources.Load<GameObject>("Models/guitar"), boneName = ShowContent.GUITAR_BONE }],
                Resources.Load<RuntimeAnimatorController>(PartnerDanceScene.PLAYER_ANIMATOR), launcher.Find("humanPivot"), crowd, [], [])
            : new BollywoodDanceScene(player, Resources.Load<RuntimeAnimatorController>(PartnerDanceScene.PLAYER_ANIMATOR), launcher.Find("humanPivot"), crowd, [], []);
        Assert.All(crowd, mob => Assert.Contains(mob.animator!.RuntimeAnimatorController!.Name, CrowdScene.CrowdAnimators));
        // Unscaled time keeps the crowd dancing while the rhythm game holds game time still.
        Assert.All(crowd, mob => Assert.Equal(AnimatorUpdateMode.UnscaledTime, mob.animator!.UpdateMode));
        var hearts = scene.botHeartComboParticles.Select(effect => effect!.GameObject).ToList();
        // One heart effect for each of the three villagers.
        Assert.Equal(3, hearts.Count);
        // Only ShowScene holds instruments, so for the dance the cast gives null and the list is
        // empty. The copy is needed to check the objects after OnFinish.
        var held = (scene as ShowScene)?.spawnedInstruments.ToList() ?? [];
        Assert.Equal(instrument ? 1 : 0, held.Count);
        scene.OnCorrectSequence();
        scene.OnFinish();
        // Checked before any step, so OnFinish itself must put the rig back. Destroyed effects
        // need the frames that follow.
        Assert.Equal(pose, rig.Position);
        boot.StepFor(0.1f);

        Assert.Equal(controllers, crowd.Select(mob => mob.animator!.RuntimeAnimatorController).ToList());
        Assert.All(crowd, mob => Assert.Equal(AnimatorUpdateMode.Normal, mob.animator!.UpdateMode));
        Assert.All(hearts.Concat(held), effect => Assert.True(effect == null, "Something of the show stayed after it."));
        Assert.False(PlayerMovement.instance!.movementBlock, "The player cannot move after the show.");
    }

    [Fact]
    public void TheInstrumentsCameraTurnsToThePlayerAtBeatEightAndBackAtFifteen()
    {
        var guitar = Launcher<PlayInstrument>(ShowContent.GUITAR);
        // No instruments and no player animator are given, as only the camera matters here.
        // Building the scene is what puts a LookAtMotor on the rig, so the cast below must come
        // after it.
        var scene = new ShowScene(PlayerGraphic.controlledPlayerInstance, [], null, guitar.Transform.Find("humanPivot"), Crowd(guitar.Transform, 1), [], []);
        var look = (LookAtMotor)CameraRig.Instance!.ActiveMotor!;
        var crowdView = look.Offset;
        // Both views look from above the player's eyes, measured from its feet: from lower the ground cuts the view
        // and the player's head is out of it.
        Assert.True(crowdView.Y > PlayerTemplate.EYE_HEIGHT, $"The crowd view stands {crowdView.Y} above the feet.");

        // Beat 7 is the last before the turn: the view must hold there, change at 8 and be exactly
        // the first offset again at 15.
        scene.OnBeat(7);
        Assert.Equal(crowdView, look.Offset);
        scene.OnBeat(8);
        Assert.True(scene.lastCameraLookOnPlayer);
        Assert.NotEqual(crowdView, look.Offset);
        Assert.True(look.Offset.Y > PlayerTemplate.EYE_HEIGHT, $"The player view stands {look.Offset.Y} above the feet.");
        scene.OnBeat(15);
        Assert.False(scene.lastCameraLookOnPlayer);
        Assert.Equal(crowdView, look.Offset);
        scene.OnFinish();
    }

    [Fact]
    public void ABeatLeavesACrowdMemberWhoseMoveHasJustBegunToFinishIt()
    {
        var stage = Launcher<DirectScene>(ShowContent.STAGE);
        var member = Crowd(stage.Transform, 1)[0];
        var scene = new BollywoodDanceScene(PlayerGraphic.controlledPlayerInstance, null, stage.Transform.Find("humanPivot"), [member], [], []);
        var animator = member.animator!;
        animator.SetTrigger("correct1");
        boot.StepFor(0.2f);
        // Makes sure the move is fully under way, with no blend running; otherwise the check after
        // the beat would prove nothing.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("correct1") && !animator.IsInTransition(0));

        scene.OnBeat(0);
        boot.StepFor(0.1f);

        // Counts a blend towards "rhythm" as a cut too, since 0.1 seconds after the beat the old
        // state may still be the current one.
        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName("rhythm") || animator.IsInTransition(0) && animator.GetNextAnimatorStateInfo(0).IsName("rhythm"),
            "The crowd member's move was cut off by the beat.");
        scene.OnFinish();
    }

    [Fact]
    public void ACrowdMemberThatIsGoneDropsOutOfTheShow()
    {
        var guitar = Launcher<PlayInstrument>(ShowContent.GUITAR);
        var crowd = Crowd(guitar.Transform, 3);
        var scene = new ShowScene(PlayerGraphic.controlledPlayerInstance, [], null, guitar.Transform.Find("humanPivot"), crowd, [], []);
        // The middle one goes, so the two left must keep their order and the list must close the
        // gap.
        GameObject.Destroy(crowd[1].GameObject);
        boot.StepFor(0.1f);

        scene.OnCorrectHit(2);
        scene.OnIncorrectHit(1);

        Assert.Equal([crowd[0], crowd[2]], scene.mobs);
        // The effects keep their length of three, so after a loss an index into mobs no longer
        // matches the same index here.
        Assert.Equal(3, scene.botHeartComboParticles.Length);
        scene.OnFinish();
    }
}
