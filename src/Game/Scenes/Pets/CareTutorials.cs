using Gameplay;
using Platform.UI;

namespace Scenes;

/// The care screens' first-visit lessons on the shared tutorial runner, and the finger and skip button the washing
/// lesson shows.
public static class CareTutorials
{
    public static GameObject Template<T>(string name, Action<T>? setUp = null) where T : TutorialGenerator, new() =>
        new TutorialParts(TutorialViews.InfoPanel(), TutorialViews.Arrow(), TutorialViews.HoleSprite()).Template(name, setUp);

    /// A finger over the soap button and a skip button, both hidden until a lesson shows them.
    public static (GameObject Finger, Button Skip) FingerAndSkip(Transform view, Transform soapButton)
    {
        var finger = EngineObject.Instantiate(TutorialViews.HoldHand(), soapButton, false);
        finger.SetActive(false);
        var skip = ViewKit.Button("SkipStep", view, new Vector2(0.8f, 0.04f), new Vector2(0.97f, 0.14f), "Skip", new Color(0.96f, 0.92f, 0.8f, 0.97f));
        skip.GameObject.SetActive(false);
        return (finger, skip);
    }
}
