namespace Gameplay;

/// A part whose animations move the cut scene's camera.
public class CutScenePartWithCamera : CutScenePart
{
}
