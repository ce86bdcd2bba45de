using Gameplay.RhythmicMinigame;
using States;
using Tessaly;

namespace Gameplay.Minigames;

/// A shooting stand: after its entrance fee its ducks pop up to the beat.
public class DuckShooter : InteractiveObject
{
    public GameObject? hitParticles;
    public GameObject? missParticles;
    public GameObject[] ducks = [];
    public GameObject? shotgun;

    public override void OnUse()
    {
        base.OnUse();
        TicketsManager.TakeEntranceFeeIfPossible(StartMinigame);
    }

    public void StartMinigame() => RhythmLaunch.Push(new DuckScene(new DuckScene.DucksConfiguration
    {
        shotgun = shotgun,
        shootRange = GameObject,
        ducks = ducks,
        hitParticles = hitParticles,
        missParticles = missParticles,
    }));
}
