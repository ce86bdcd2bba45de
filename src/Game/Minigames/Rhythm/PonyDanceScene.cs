namespace Gameplay.RhythmicMinigame;

/// The modern partner dance whose controllers, props and places are handed in by its launcher.
public partial class PonyDanceScene : DanceScene
{
    public PonyDanceScene(PlayerGraphic? playerGraphic, PlayerGraphic? mobGraphic, Pettable? mobPettable, DancePathes pathes, DanceOffsets offsets)
        : base(playerGraphic, mobGraphic, mobPettable, pathes.playerAnimatorPath, pathes.botAnimatorPath, pathes.discoBallPath, pathes.heartsPath, pathes.heartComboPath)
    {
        playerOffset = offsets.playerOffset;
        mobOffset = offsets.mobOffset;
        discoBallOffset = offsets.discoBallOffset;
    }

    // Heard through the interface group, so turning the music down leaves the dance's sounds.
    protected override bool SoundsOnInterfaceGroup => true;
}
