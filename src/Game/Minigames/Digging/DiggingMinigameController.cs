using ScratchMiniGame;

namespace Gameplay.Digging;

/// The board's soil: its mask is made first, then the finger is listened to.
public class DiggingMinigameController : Behaviour
{
    public DinoTextureController? textureController;
    public DiggingMinigameTouchController? touchController;

    protected override void Start()
    {
        textureController ??= GetComponentInChildren<DinoTextureController>(true);
        touchController ??= GetComponentInChildren<DiggingMinigameTouchController>(true);
        textureController?.Setup();
        touchController?.Setup();
    }
}
