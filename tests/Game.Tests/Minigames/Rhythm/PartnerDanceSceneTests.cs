/*
 * Builds partner dance scenes straight from the player's graphic, a spawned partner and that
 * partner's Pettable, then plays the part of the run by calling the callbacks by hand. SetPosition
 * comes first, as it moves the models before the camera and readies their animators, and OnFinish
 * comes last to undo that. The last test instead goes in through the talk action and checks which
 * scene the started run holds.
 */
using Game.Tests.Game;
using GameUI;
using Gameplay;
using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Rendering;
using Scenes;
using Tessaly;

namespace Game.Tests.Minigames.Rhythm;

/// The partner dances with the real player and a villager: the moves and sounds of a beat type, taming, and a world
/// given back whole at the end.
public sealed class PartnerDanceSceneTests : IDisposable
{
    private readonly GameBoot boot = new();

    public PartnerDanceSceneTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Hands back the graphic and the taming of the same creature; taming is null when the template
    /// has no Pettable, and callers must allow for that.
    /// </summary>
    private static PlayerGraphic Partner(string template, out Pettable? taming)
    {
        var mob = GameObject.Instantiate(Resources.Load<GameObject>(template)!, PlayerMovement.instance!.Transform.Position + new Vector3(0, 0, 3), Quaternion.Identity);
        taming = mob.GetComponent<Pettable>();
        return mob.GetComponent<PlayerGraphic>()!;
    }

    /// <summary>
    /// The model under the controller is what the dance reparents, relayers and animates, so
    /// comparisons are made on it and not on the creature's root.
    /// </summary>
    private static GameObject Model(PlayerGraphic graphic) => graphic.playerGraphicController!.graphicRepresentation!;

    /// <summary>
    /// The move is picked by (beatType - 1) % 3 and the pitch is 0.95 plus 0.1 for each type above
    /// 1. Type 9 gives index 2, correct3, and 0.95 + 0.8 = 1.75.
    /// </summary>
    [Theory]
    [InlineData(1, "correct1", 0.95f)]
    [InlineData(2, "correct2", 1.05f)]
    [InlineData(3, "correct3", 1.15f)]
    [InlineData(4, "correct1", 1.25f)]
    [InlineData(9, "correct3", 1.75f)]
    public void ABeatTypePicksOneOfThreeMovesAndItsOwnPitch(int beatType, string move, float pitch)
    {
        Assert.Equal(move, RhythmSceneSound.CorrectTrigger(["correct1", "correct2", "correct3"], beatType));
        Assert.Equal(pitch, RhythmSceneSound.BeatTypeToPitch(beatType), 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheDanceBothModelsAndAnimatorsAreAsBeforeTheEffectsAreGoneAndThePlayerMovesAgain(bool ancient)
    {
        var player = PlayerGraphic.controlledPlayerInstance!;
        var partner = Partner(CreatureTemplates.Villager, out var taming);
        var partnerAnimator = Model(partner).GetComponent<Animator>()!;
        var controller = partnerAnimator.RuntimeAnimatorController;
        // An unusual speed, so that putting the old value back can be told from a reset to 1 after
        // SetTempo has changed it.
        partnerAnimator.Speed = 0.7f;
        // Taken before the scene is built; tuples compare by value, so a single assertion covers
        // parent, place and layer of both models at the end.
        var before = (Model(partner).Transform.Parent, Model(partner).Transform.LocalPosition, Model(partner).Layer, Model(player).Transform.Parent, Model(player).Layer);
        // An animator added to the player's model for the dance has to be gone again, while one
        // that was there before has to stay.
        var hadPlayerAnimator = Model(player).GetComponent<Animator>() != null;

        PartnerDanceScene scene = ancient ? new AncientDanceScene(player, partner, taming) : new DanceScene(player, partner, taming);
        scene.SetPosition(null);
        // These three checks show that the dance really changed the partner, without which the
        // checks after OnFinish would prove nothing.
        Assert.Equal(HumanRepresentation.PreviewLayerNumber, Model(partner).Layer);
        Assert.NotSame(controller, partnerAnimator.RuntimeAnimatorController);
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, partnerAnimator.UpdateMode);
        scene.SetTempo(1.5f);
        scene.OnCorrectHit(2);
        scene.OnCorrectSequence();
        scene.OnSuccessScene();
        // Effects and ball are fetched while the dance is on, so their removal can be tested
        // through these references. The ancient scene has no ball: the cast gives null, which also
        // meets the last check.
        var effects = new[] { scene.botHeartParticles!.GameObject, scene.botHeartComboParticles!.GameObject };
        var ball = (scene as DanceScene)?.discoBall;
        Assert.Equal(!ancient, ball != null);
        scene.OnFinish();
        // The step lets the destruction asked for by OnFinish take effect before the references
        // are compared with null.
        boot.Env.Host.Step(0.02f);

        Assert.Same(controller, partnerAnimator.RuntimeAnimatorController);
        Assert.Equal(0.7f, partnerAnimator.Speed);
        Assert.Equal(AnimatorUpdateMode.Normal, partnerAnimator.UpdateMode);
        Assert.Equal(before, (Model(partner).Transform.Parent, Model(partner).Transform.LocalPosition, Model(partner).Layer, Model(player).Transform.Parent, Model(player).Layer));
        Assert.Equal(hadPlayerAnimator, Model(player).GetComponent<Animator>() != null);
        Assert.All(effects, effect => Assert.True(effect == null, "A heart effect stayed after the dance."));
        Assert.True(ball == null, "The disco ball stayed after the dance.");
        Assert.False(PlayerMovement.instance!.movementBlock, "The player cannot move after the dance.");
    }

    [Fact]
    public void ABeatSwaysOnlyTheDancersNotBlendingIntoAMoveAndAlwaysBumpsTheBall()
    {
        var partner = Partner(CreatureTemplates.Villager, out var taming);
        var scene = new DanceScene(PlayerGraphic.controlledPlayerInstance, partner, taming);
        scene.SetPosition(null);
        boot.Env.Host.Step(0.02f);
        // Only the partner gets a trigger, and one step later it is blending into its move while
        // the player is still free to sway.
        scene.botAnimator!.SetTrigger("correct1");
        boot.Env.Host.Step(0.02f);
        Assert.True(scene.botAnimator.IsInTransition(0));

        scene.OnBeat(0);
        boot.Env.Host.Step(0.02f);
        Assert.True(scene.discoBallAnimator!.GetCurrentAnimatorStateInfo(0).IsName("Bump"));
        Assert.True(Toward(scene.playerAnimator!, "rhythm"));
        // Gives a sway wrongly queued on the partner time to show up before it is ruled out.
        boot.StepFor(0.3f);

        Assert.False(Toward(scene.botAnimator, "rhythm"), "The partner's move was cut off by the beat.");
        scene.OnFinish();
    }

    /// <summary>
    /// A sway counts from the moment its blend begins, so the next state is asked for too, but only
    /// during a transition.
    /// </summary>
    private static bool Toward(Animator animator, string state) =>
        animator.GetCurrentAnimatorStateInfo(0).IsName(state) || animator.IsInTransition(0) && animator.GetNextAnimatorStateInfo(0).IsName(state);

    /// <summary>
    /// Covers a human partner in both scene types, a dancer lent the lamb's taming, and a dancer
    /// with whatever taming its own template carries.
    /// </summary>
    [Theory]
    [InlineData(false, CreatureTemplates.Villager, true)]
    [InlineData(true, CreatureTemplates.Villager, true)]
    [InlineData(true, CreatureTemplates.Lamb, false)]
    [InlineData(true, CreatureTemplates.Dancer, false)]
    public void OnlyAHumanPartnerIsWonOverOrDisappointedByTheDance(bool ancient, string template, bool human)
    {
        var partner = Partner(template, out var taming);
        // A partner whose taming is not the human kind: the lamb's, lent to a dancer.
        if (template == CreatureTemplates.Lamb) partner = Partner(CreatureTemplates.Dancer, out _);
        // Starting from 5 leaves room to see the value move either way.
        if (taming != null) taming.tameValue = 5f;
        PartnerDanceScene scene = ancient ? new AncientDanceScene(PlayerGraphic.controlledPlayerInstance, partner, taming) : new DanceScene(PlayerGraphic.controlledPlayerInstance, partner, taming);
        scene.SetPosition(null);
        scene.OnCorrectSequence();
        scene.OnIncorrectHit(1);
        scene.OnBlobFall(1);
        // The correct sequence brings TAME_PER_DANCE, while the wrong hit and the fallen blob
        // bring TAME_PER_DANCE_FAIL each, hence the factor of two. Without a human taming the
        // value must still be 5.
        if (taming != null) Assert.Equal(human ? 5f + Pettable.TAME_PER_DANCE + 2 * Pettable.TAME_PER_DANCE_FAIL : 5f, taming.tameValue);
        scene.OnFinish();
    }

    [Theory]
    [InlineData(DancingStyle.modern, typeof(DanceScene))]
    [InlineData(DancingStyle.ancient, typeof(AncientDanceScene))]
    public void TheTalkActionsDanceStartsTheRunWithTheSceneOfTheDancersStyle(DancingStyle style, Type sceneType)
    {
        var partner = Partner(CreatureTemplates.Dancer, out _);
        // Set before OnDance, because the style found on the Danceable decides which scene is
        // built.
        partner.GetComponent<Danceable>()!.dancingStyle = style;
        new TalkHoverAction(new HoverActionsConnector(null)) { hitMobGraphic = partner }.OnDance();
        Assert.True(boot.Env.Host.StepUntil(() => boot.Current is States.RhythmicMinigameState, 100, 0.02f), "No dance started.");
        Assert.IsType(sceneType, ((States.RhythmicMinigameState)boot.Current!).graphicScene);
    }
}
