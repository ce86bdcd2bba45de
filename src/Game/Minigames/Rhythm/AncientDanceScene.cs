using Gameplay.Audio;

namespace Gameplay.RhythmicMinigame;

/// The ancient partner dance: no disco ball, and a miss sounds like a blow.
public class AncientDanceScene : PartnerDanceScene
{
    public AncientDanceScene(PlayerGraphic? playerGraphic, PlayerGraphic? mobGraphic, Pettable? mobPettable)
        : base(playerGraphic, mobGraphic, mobPettable)
    {
    }

    protected override GameSound WrongSound => GameSound.ZOMBIE_HIT;
}
