using Gameplay;
using Platform.UI;

namespace Scenes;

/// What the pony's and the dinosaur's care screens share: the wash tools, the first-visit lessons on the shared
/// tutorial runner, and the finger and skip button the washing lesson shows.
public static class CareScreenKit
{
    private static readonly Color Gold = new(0.98f, 0.8f, 0.3f, 1f);
    private static readonly Color Cream = new(0.96f, 0.92f, 0.8f, 0.97f);
    private static readonly Color Water = new(0.3f, 0.6f, 0.95f, 0.95f);

    /// The soap and water buttons at the bottom of a wash screen, each with its highlight.
    public static (Button Soap, GameObject SoapGlow, Button Water, GameObject WaterGlow) WashTools(Transform view)
    {
        var soap = ViewKit.Button("Soap", view, new Vector2(0.3f, 0.04f), new Vector2(0.47f, 0.18f), "Soap", Cream);
        var water = ViewKit.Button("Water", view, new Vector2(0.53f, 0.04f), new Vector2(0.7f, 0.18f), "Water", Water);
        return (soap, Glow(soap), water, Glow(water));
    }

    private static GameObject Glow(Button button)
    {
        var glow = ViewKit.Picture("Glow", button.Transform, new Vector2(0, 0.9f), new Vector2(1, 1.05f), Gold);
        glow.PreserveAspect = false;
        glow.RaycastTarget = false;
        glow.GameObject.SetActive(false);
        return glow.GameObject;
    }

    public static GameObject Template<T>(string name, Action<T>? setUp = null) where T : TutorialGenerator, new() =>
        new TutorialParts(TutorialViews.InfoPanel(), TutorialViews.Arrow(), TutorialViews.HoleSprite()).Template(name, setUp);

    /// A finger over the soap button and a skip button, both hidden until a lesson shows them.
    public static (GameObject Finger, Button Skip) FingerAndSkip(Transform view, Transform soapButton)
    {
        var finger = EngineObject.Instantiate(TutorialViews.HoldHand(), soapButton, false);
        finger.SetActive(false);
        var skip = ViewKit.Button("SkipStep", view, new Vector2(0.8f, 0.04f), new Vector2(0.97f, 0.14f), "Skip", Cream);
        skip.GameObject.SetActive(false);
        return (finger, skip);
    }
}
