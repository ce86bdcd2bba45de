/*
 * Feeds hand-made raycast hits to TalkHoverAction.Update and reads the outcome from the talk and
 * dance facts and from talkContext. Each test opens a MobStage first, builds the action and its
 * characters inside it, and then aims. A character is offered only if it dances, is neither
 * animal, patient nor soldier, and stands on the characters' layer.
 */
using Common.Facts;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World.HoverActions;

/// Talking to and dancing with characters: only dancers while only dancers are offered, never fighters.
public class TalkHoverActionTests
{
    private static GameplayFacts Facts => GameplayFacts.get!;

    // A character in the blocky avatar on the characters' layer, dancing or not.
    private static BoxCollider Character<T>(bool dancing) where T : Mob, new()
    {
        var mob = MobStage.Creature<T>(Vector3.Zero, o =>
        {
            o.AddComponent<PlayerGraphic>();
            if (dancing) o.AddComponent<Danceable>().isDancing = true;
        });
        mob.Enabled = false;
        return mob.GetComponent<BoxCollider>()!;
    }

    /// <summary>
    /// A null collider stands for a camera that aims at nothing; the hit is otherwise empty, so the
    /// collider alone tells the action what is aimed at.
    /// </summary>
    private static void Aim(TalkHoverAction talk, Collider? at) => talk.Update(new RaycastHitInfo(new RaycastHit { Collider = at! }, null, null));

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void WhileOnlyDancersAreOfferedADancerMayBeTalkedToAndDancedWith(bool dancing, bool offered)
    {
        using var stage = new MobStage();
        var talk = new TalkHoverAction(new HoverActionsConnector(null));
        Aim(talk, Character<HumanMob>(dancing));
        Assert.Equal(offered, Facts.FactExists(Fact.IN_FRONT_OF_TALKABLE));
        Assert.Equal(offered, Facts.FactExists(Fact.IN_FRONT_OF_DANCEABLE));

        // Looking away must withdraw both facts; in the case of the idle character they were not
        // there to begin with.
        Aim(talk, null);
        Assert.False(Facts.FactExists(Fact.IN_FRONT_OF_TALKABLE));
        Assert.False(Facts.FactExists(Fact.IN_FRONT_OF_DANCEABLE));
    }

    // An animal and a sick patient never count as dancers, even while they dance.
    [Theory]
    [InlineData("animal")]
    [InlineData("patient")]
    public void WhileOnlyDancersAreOfferedADancingAnimalOrPatientIsNot(string kind)
    {
        using var stage = new MobStage();
        var talk = new TalkHoverAction(new HoverActionsConnector(null));
        var character = kind == "animal" ? Character<AnimalMob>(dancing: true) : Character<HumanMob>(dancing: true);
        // The component that rules the character out is added before the aim, so Update already
        // finds it. Both characters dance, which leaves their kind as the only ground for refusal.
        if (kind == "animal") character.GameObject.AddComponent<Pettable>();
        else character.GameObject.AddComponent<Patient>();
        Aim(talk, character);
        Assert.False(Facts.FactExists(Fact.IN_FRONT_OF_TALKABLE));
    }

    [Fact]
    public void TheSameCharacterKeepsItsOfferAndAFighterGetsNone()
    {
        using var stage = new MobStage();
        var talk = new TalkHoverAction(new HoverActionsConnector(null));
        var dancer = Character<HumanMob>(dancing: true);
        Aim(talk, dancer);
        var offer = talk.talkContext;
        Aim(talk, dancer);
        // Aiming twice at one collider must keep the same context object, not merely an equal one.
        Assert.Same(offer, talk.talkContext);

        // The soldier dances too, so it is refused for being a fighter, and the dancer's earlier
        // offer must be dropped rather than left standing.
        Aim(talk, Character<Soldier>(dancing: true));
        Assert.Null(talk.talkContext);
        Assert.False(Facts.FactExists(Fact.IN_FRONT_OF_TALKABLE));
    }

    [Fact]
    public void ACharacterOffTheCharactersLayerIsNotTalkedTo()
    {
        using var stage = new MobStage();
        var talk = new TalkHoverAction(new HoverActionsConnector(null));
        var dancer = Character<HumanMob>(dancing: true);
        // This dancer would be offered as built; moving it to the default layer is the only
        // difference, so the layer alone decides.
        dancer.GameObject.Layer = Platform.Core.Layers.Default;
        Aim(talk, dancer);
        Assert.False(Facts.FactExists(Fact.IN_FRONT_OF_TALKABLE));
    }
}
