using Gameplay;
using Platform.Animation;
using Platform.UI;

namespace Scenes;

/// What the pony's and the dinosaur's care screens share: the wash tools, the first-visit lessons on the shared
/// tutorial runner.
public static class CareScreenKit
{
    private static readonly Color Gold = new(0.98f, 0.8f, 0.3f, 1f);
    private static readonly Color Cream = new(0.96f, 0.92f, 0.8f, 0.97f);
    private static readonly Color Water = new(0.3f, 0.6f, 0.95f, 0.95f);
    private const float PulseSeconds = 0.6f;

    /// The tools of a wash screen: soap and water at the bottom, each with its highlight, the lesson's finger over
    /// the soap and its skip button, and the washing lesson itself.
    public static WashToolsView WashTools(GameObject view, Button exit)
    {
        var tools = view.AddComponent<WashToolsView>();
        tools.exitButton = exit;
        tools.soapButton = ViewKit.Button("Soap", view.Transform, new Vector2(0.3f, 0.04f), new Vector2(0.47f, 0.18f), "Soap", Cream);
        tools.waterButton = ViewKit.Button("Water", view.Transform, new Vector2(0.53f, 0.04f), new Vector2(0.7f, 0.18f), "Water", Water);
        tools.soapGlowGO = Glow(tools.soapButton);
        tools.waterGlowGO = Glow(tools.waterButton);
        (tools.tutorialFingerGO, tools.skipButton) = FingerAndSkip(view.Transform, tools.soapButton.Transform);
        tools.tutorialGO = Template<TutorialPonyCleaning>("CleaningTutorial");
        return tools;
    }

    /// The way back pulses once the animal is cared for: its animator stays off until the screen turns it on.
    public static Button PulsesOnceCaredFor(Button exit)
    {
        ArgumentNullException.ThrowIfNull(exit);
        var controller = new AnimatorController("Exit");
        var clip = new AnimationClip("pulse") { Length = PulseSeconds, Loop = true };
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY })
            clip.SetCurve("", axis, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(PulseSeconds / 2, 1.15f), new Keyframe(PulseSeconds, 1f)));
        controller.StateMachine.AddState("Pulse", clip);
        var animator = exit.GameObject.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        animator.Enabled = false;
        return exit;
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
    private static (GameObject Finger, Button Skip) FingerAndSkip(Transform view, Transform soapButton)
    {
        var finger = EngineObject.Instantiate(TutorialViews.HoldHand(), soapButton, false);
        finger.SetActive(false);
        var skip = ViewKit.Button("SkipStep", view, new Vector2(0.8f, 0.04f), new Vector2(0.97f, 0.14f), "Skip", Cream);
        skip.GameObject.SetActive(false);
        return (finger, skip);
    }
}
