using Common.BehaviourTrees;
using Game.Tests.Common;
using Gameplay;
using Platform.Diagnostics;

namespace Game.Tests.Creatures.Mobs;

/// The leaves that aim at, flee from or measure the player, with the main camera standing for the player's eyes.
public class PlayerNodeTests
{
    private sealed class Striker : EnemyMob
    {
        public readonly List<Transform?> struck = [];

        public override void Attack(Transform? target) => struck.Add(target);
    }

    /// Keeps the point a leaf asked for, before the navigator drops it onto the ground.
    private sealed class AskedNavigator : MobNavigator
    {
        public Vector3? asked;

        public override void SetDestination(Vector3 pos)
        {
            asked = pos;
            base.SetDestination(pos);
        }
    }

    [Theory]
    // The camera is 4 below and 3 across the creature: running away keeps the flat part of the unit direction as it
    // is, without stretching it back to length one, so it goes 6 × 0.6 across at the player's height; following
    // keeps the whole direction, height and all.
    [InlineData(false, -2f)]
    [InlineData(true, 2.8f)]
    public void AFrightenedCreatureAimsAlongTheLineFromThePlayer(bool follow, float height)
    {
        using var stage = new MobStage();
        stage.Camera.Transform.Position = new Vector3(0, -2, 0);
        var mob = MobStage.Creature<Mob>(new Vector3(3, 2, 0), o => o.AddComponent<AskedNavigator>());
        stage.Host.Step();
        Node fear = follow ? new FearFallowPlayerLoopNode(mob, 6, 10, 4, 1) : new FearRunAwayPlayerLoopNode(mob, 6, 10, 4);
        fear.Update();
        var asked = ((AskedNavigator)mob.navigator!).asked!.Value;
        Assert.Equal(3.6f, asked.X, 3);
        Assert.Equal(height, asked.Y, 3);
        Assert.Equal(0, asked.Z, 3);
        Assert.Equal(4, mob.navigator.speed);
        Assert.Equal(Status.RUNNING, fear.status);
    }

    [Theory]
    [InlineData(false, Status.SUCCESS)]
    [InlineData(true, Status.FAILURE)]
    public void TheWayToThePlayerIsClearUnlessSomethingElseStandsInIt(bool wall, Status expected)
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<Mob>(new Vector3(0, 0.5f, 0));
        var player = new GameObject("Player").AddComponent<PlayerGraphic>();
        // Its own collider is where the ray ends: reaching the player counts as clear.
        var body = MobStage.Box("PlayerBody", Vector3.Zero, new Vector3(1, 2, 1));
        body.Transform.SetParent(player.Transform, false);
        player.Transform.Position = new Vector3(0, 0.5f, 6);
        if (wall) MobStage.Box("Wall", new Vector3(0, 0.5f, 3), new Vector3(4, 2, 0.5f));
        PlayerGraphic.controlledPlayerInstance = player;
        try
        {
            stage.Host.Step();
            var canGo = new CanGoToPlayer(mob, 10);
            canGo.Update();
            Assert.Equal(expected, canGo.status);
        }
        finally
        {
            PlayerGraphic.controlledPlayerInstance = null;
        }
    }

    [Fact]
    public void ThePlayerIsInReachOnlyAtTheNextHalfSecondSample()
    {
        using var stage = new MobStage();
        stage.Advance(0.25f);
        var mob = MobStage.Creature<Mob>(new Vector3(0, 6, -12));
        var inRange = new IsPlayerInAttackRangeNode(mob, 5);
        inRange.Update();
        Assert.Equal(Status.FAILURE, inRange.status);

        // Distances are in space: the camera is 8 away, then 3.
        mob.Transform.Position = new Vector3(0, 6, -17);
        stage.Advance(0.25f);
        inRange.Update();
        Assert.Equal(Status.FAILURE, inRange.status);
        stage.Advance(0.5f);
        inRange.Update();
        Assert.Equal(Status.SUCCESS, inRange.status);
    }

    [Fact]
    public void AnAttackOnThePlayerGoesToTheEyesOrToTheBody()
    {
        using var stage = new MobStage();
        var striker = MobStage.Creature<Striker>(Vector3.Zero);
        var rig = new GameObject("Rig").AddComponent<Platform.Rendering.CameraRig>();
        var player = new GameObject("Player");
        rig.SetAnchor(player.Transform);
        var graphic = player.AddComponent<PlayerGraphic>();
        var controller = player.AddComponent<OldPlayerGraphicController>();
        controller.graphicRepresentation = new GameObject("Torso");
        graphic.playerGraphicController = controller;

        new AttackPlayerNode(striker).Update();
        new ShootPlayerNode(striker).Update();
        Assert.Equal(["Main Camera", "Torso"], striker.struck.Select(t => t!.GameObject.Name));
    }

    [Fact]
    public void ATimerFailsInTheInstantItStartsAndSucceedsForGoodOnceTimeMoves()
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<Mob>(Vector3.Zero);
        var passed = new IsTimePassedNode(mob, 0);
        passed.Update();
        Assert.Equal(Status.FAILURE, passed.status);
        stage.Advance(0.25f);
        passed.Update();
        Assert.Equal(Status.SUCCESS, passed.status);
        stage.Advance(5);
        passed.Update();
        Assert.Equal(Status.SUCCESS, passed.status);
    }

    [Fact]
    public void ALogLeafWarnsAndSucceeds()
    {
        using var stage = new MobStage();
        using var log = new LogCapture();
        var line = new DebugLog(MobStage.Creature<Mob>(Vector3.Zero), "reached the chase");
        line.Update();
        Assert.True(log.Contains(LogLevel.Warning, "reached the chase"));
        Assert.Equal(Status.SUCCESS, line.status);
    }
}
