/*
 * Carries the object that ChangeableSceneObjectPart.SetUp passes to the controller; null means
 * nothing is hung there.
 */
namespace Gameplay;

public class ChangeableSceneObjectPartData : ChangeableGraphicsPartData
{
    public GameObject? sceneObject;
}
