namespace Gameplay;

/// Marks an authored scene's camera parent, for whoever stages the scene.
public class CutsceneController : Behaviour
{
    public Transform? cameraParent;
}
