namespace StorySystem;

/// Shows or hides an object of the picture when the gesture is done.
public class EnableSceneObjectEffector : BaseEffector
{
    public GameObject? affectedSceneObject;
    public bool enableState = true;

    public override void DoEffect(TouchInfo touch)
    {
        if (affectedSceneObject != null) affectedSceneObject.SetActive(enableState);
    }
}
