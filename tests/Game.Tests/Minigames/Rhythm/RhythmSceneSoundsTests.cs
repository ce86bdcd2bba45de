/*
 * Boots the whole game, builds one of its rhythm scenes around the real player and checks the
 * single sound that one event starts. Scene chooses the kind by a short word and makes the
 * creature or duck stand it needs. The test notes which sources are already playing, fires the
 * event and looks at the one source that is new. Clip, pitch, volume and mixer group are then read
 * from that source, so the scene's own settings are what is measured.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Scenes;
using Tessaly;

namespace Game.Tests.Minigames.Rhythm;

/// What the rhythm scenes sound like on the real game: the clip of each event, its pitch by beat type, its volume
/// and the mixer group it is heard through.
public sealed class RhythmSceneSoundsTests : IDisposable
{
    private readonly GameBoot boot = new();

    /// <summary>
    /// The scenes need the controlled player and the player's movement, so the game is taken past
    /// its title before a test starts.
    /// </summary>
    public RhythmSceneSoundsTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static RhythmReactor Scene(string kind)
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        // The ducks and the crowd return early because they have no dancing partner; the remaining
        // kinds share the villager created below.
        if (kind == "ducks")
        {
            DuckContent.Register();
            var stand = GameObject.Instantiate(Resources.Load<GameObject>(DuckContent.STAND)!).GetComponent<DuckShooter>()!;
            return new DuckScene(new DuckScene.DucksConfiguration { shotgun = stand.shotgun, shootRange = stand.GameObject, ducks = stand.ducks, hitParticles = stand.hitParticles, missParticles = stand.missParticles });
        }
        if (kind == "crowd") return new BollywoodDanceScene(player, null, null, [], null, null);
        // The partner is put three units along z from the player, so the two do not stand in the
        // same place.
        var mob = GameObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!, PlayerMovement.instance!.Transform.Position + new Vector3(0, 0, 3), Quaternion.Identity);
        var partner = mob.GetComponent<PlayerGraphic>();
        var taming = mob.GetComponent<Pettable>();
        return kind switch
        {
            "ancient" => new AncientDanceScene(player, partner, taming),
            "pony" => new PonyDanceScene(player, partner, taming, new PonyDanceScene.DancePathes(PartnerDanceScene.PLAYER_ANIMATOR, PartnerDanceScene.MOB_ANIMATOR), PonyDanceScene.DanceOffsets.Default),
            _ => new DanceScene(player, partner, taming),
        };
    }

    /// <summary>
    /// In these rows the pitch of a blob or a hit is 0.85 plus a tenth for each step of the beat
    /// type: type 1 gives 0.95, type 2 gives 1.05 and type 4 gives 1.25. Wrong taps, falls and
    /// cheers keep pitch 1. The pony scene is the one heard through the UI group.
    /// </summary>
    [Theory]
    [InlineData("dance", "blob 2", "dance_good", 1.05f, 1f, "Music")]
    [InlineData("dance", "hit 4", "dance_good", 1.25f, 1f, "Music")]
    [InlineData("dance", "wrong", "dance_wrong", 1f, 1f, "Music")]
    [InlineData("dance", "fall", "dance_wrong", 1f, 1f, "Music")]
    [InlineData("dance", "sequence", "dance_cheer", 1f, 1f, "Music")]
    [InlineData("ancient", "wrong", "zombie_hit", 1f, 1f, "Music")]
    [InlineData("pony", "wrong", "dance_wrong", 1f, 1f, "UI")]
    [InlineData("pony", "blob 3", "dance_good", 1.15f, 1f, "UI")]
    [InlineData("crowd", "blob 1", "dance_good", 0.95f, 1f, "Music")]
    [InlineData("crowd", "wrong", "dance_wrong", 1f, 1f, "Music")]
    [InlineData("ducks", "blob 2", "duck_sound", 1.05f, 1f, "Music")]
    [InlineData("ducks", "hit 3", "rifle_shoot", 1.15f, 0.8f, "Music")]
    [InlineData("ducks", "wrong", "rifle_shoot", 1f, 0.8f, "Music")]
    [InlineData("ducks", "fall", "dance_wrong", 1f, 1f, "Music")]
    [InlineData("ducks", "success", "dance_cheer", 1f, 1f, "Music")]
    public void EachEventPlaysItsClipAtItsPitchAndVolumeThroughItsGroup(string kind, string happening, string clip, float pitch, float volume, string group)
    {
        var scene = Scene(kind);
        // Called before the list of playing sources is taken, so a sound started by the
        // positioning is not mistaken for the event's.
        scene.SetPosition(null);
        var sounds = Manager.Get<SoundsManager>()!.soundsQueue;
        // A copy is needed, since the queue's own list changes when the event starts its sound.
        var before = sounds.playingSources.ToList();
        // "blob 2" splits into the event and beat type 2; an event without a number, such as
        // "wrong", is sent with type 1.
        var beatType = happening.Contains(' ') ? int.Parse(happening.Split(' ')[1]) : 1;
        switch (happening.Split(' ')[0])
        {
            case "blob": scene.OnSpawnBlob(beatType); break;
            case "hit": scene.OnCorrectHit(beatType); break;
            case "wrong": scene.OnIncorrectHit(beatType); break;
            case "fall": scene.OnBlobFall(beatType); break;
            case "sequence": scene.OnCorrectSequence(); break;
            // Here "success" ends up, along with any word not listed above.
            default: scene.OnSuccessScene(); break;
        }

        // Single fails on no new source as well as on two, so an event that is silent or sounds
        // twice is caught.
        var source = Assert.Single(sounds.playingSources.Except(before));
        Assert.Equal(clip, source.Clip!.Name);
        Assert.Equal(pitch, source.Pitch, 3);
        Assert.Equal(volume, source.Volume, 3);
        Assert.Equal(group, source.OutputAudioMixerGroup!.Name);
        scene.OnFinish();
    }
}
