using System.Collections;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;
using States;
using Tessaly;

namespace App.AutoPlay.Steps;

/// <summary>The whole onboarding with the desktop controls: each step's panel says what it waits for, and the
/// script does that with the mouse and keys (looks, right-clicks the marked cell, holds the button to dig, holds a
/// toolkit slot); a step that only waits for a press gets a click on what it points at.</summary>
public static class Onboarding
{
    const float StepWithin = 20f;

    public static bool Over => Manager.GetIfPresent<TutorialManager>() is not { } lessons || lessons.tutorialsToShow.Count == 0 || lessons.LastTutorialFinished();

    /// <summary>A lesson of the onboarding is on, or its keyboard screen.</summary>
    public static bool Started =>
        AutoPlayRun.Top is KeyboardTutorialState || (AutoPlayRun.Top is GameplayState && (Mask != null || GameObject.FindObjectsByType<TutorialGenerator>().Any(t => t.IsActiveAndEnabled)));

    static GameObject? Mask => GameObject.Find("Mask");

    /// <summary>The clear button a step lays over what it points at.</summary>
    public static Button? OverlayButton()
    {
        if (Mask is not { } mask) return null;
        for (var i = mask.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = mask.Transform.GetChild(i).GameObject;
            if (child.Name == "Button" && child.ActiveInHierarchy && child.GetComponent<Button>() is { } button) return button;
        }
        return null;
    }

    // The slot the lesson marks.
    static GameObject? MarkedSlot() => ToolkitTutorialGenerator.GetToolkitFirstItem();

    public static string PanelText() => Mask?.GetComponentsInChildren<TranslateText>().FirstOrDefault()?.textComponent?.Value ?? "";

    /// <summary>The middle of the lesson's words on screen, when it shows any.</summary>
    public static Vector2? PanelPoint() =>
        Mask?.GetComponentsInChildren<TranslateText>().FirstOrDefault()?.textComponent?.Transform is RectTransform words ? words.WorldRect.Center : null;

    public static IEnumerator Play(AutoPlayRun run)
    {
        run.Begin("the onboarding", typeof(KeyboardTutorialState), typeof(BlocksPopupState), typeof(TutorialGenerator));
        yield return run.Until(() => Over || Mask != null || AutoPlayRun.Top is KeyboardTutorialState, "the onboarding did not start", StepWithin);
        var shown = "";
        var stepDeadline = run.PlayFor(StepWithin);
        while (!Over && !run.Stopped)
        {
            var text = PanelText();
            var keyboard = AutoPlayRun.Top as KeyboardTutorialState;
            var now = keyboard != null ? "the keyboard screen" : text;
            if (now != shown)
            {
                shown = now;
                stepDeadline = run.PlayFor(StepWithin);
                if (now.Length > 0) Log.Info($"Autoplay reads the onboarding step \"{now}\" (the cursor is {Platform.Input.Cursor.LockState}).");
                run.Picture("onboarding");
                // A player reads the step before acting.
                yield return AutoPlayRun.Seconds(0.5f);
                continue;
            }
            if (run.Past(stepDeadline))
            {
                run.Fault($"the onboarding step \"{shown}\" did not finish within {StepWithin:0} s of the script's answer: {AimMeets()}");
                yield return SkipTheRest(run);
                yield break;
            }
            if (keyboard?.connector?.applyButton is { } apply)
            {
                yield return run.Hands.Click(apply, "the keyboard screen's button");
                yield return AutoPlayRun.Seconds(0.5f);
                continue;
            }
            yield return Answer(run, text);
            yield return AutoPlayRun.Seconds(0.7f);
        }
    }

    /// <summary>A step that cannot be finished, or a lesson a player does not want, is left the way a player stuck there leaves it: by the skip button,
    /// then the closing line's own button.</summary>
    public static IEnumerator SkipTheRest(AutoPlayRun run)
    {
        if (GameObject.FindObjectsByType<TutorialGenerator>().FirstOrDefault(t => t.IsActiveAndEnabled && t.skipButton is { } b && b.IsActiveAndEnabled)?.skipButton is { } skip)
            yield return run.Hands.Click(skip, "the onboarding's skip button");
        var deadline = run.PlayFor(StepWithin);
        while (!Over && !run.Past(deadline))
        {
            if (OverlayButton() is { } overlay) yield return run.Hands.Click(overlay, "the onboarding's closing line");
            yield return AutoPlayRun.Seconds(1f);
        }
        if (!Over) run.Stop("the onboarding could not be skipped either");
    }

    const float AimWithin = 10f;
    const float StepAside = 0.6f;

    /// <summary>What the view's aim meets, for a fault: an object in the way takes the aim off the ground behind it.</summary>
    static string AimMeets()
    {
        if (PlayerMovement.instance?.GetComponent<CameraEventsSender>() is not { } sender) return "no aim";
        var aim = sender.raycastHitInfo;
        var what = aim.hit.Collider is { } collider ? $"the object {collider.GameObject.Name} at {aim.hit.Point}" : "no object";
        return $"the aim meets {what} and the block {aim.voxelHit?.GetVoxel().ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"}";
    }

    /// <summary>The creature the view's aim meets, by any of its colliders: one that cannot be dug away takes the aim
    /// as well.</summary>
    static Mob? CreatureInTheAim() =>
        PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.raycastHitInfo.hit.Collider is { } collider
            ? collider.GetComponentInParent<Mob>() ?? Edits.CreatureInTheAim()
            : Edits.CreatureInTheAim();

    /// The aim meets the marked cell once the ground's collider there is built and the view has turned to it.
    static IEnumerator AimAtTheMark(AutoPlayRun run)
    {
        bool Aimed() => GameplayFacts.get?.FactExists(Fact.VOXEL_SELECTED) == true;
        var deadline = run.PlayFor(AimWithin);
        var steps = 0;
        while (!Aimed() && !run.Past(deadline))
        {
            // A zombie wandering in front of the mark takes the aim, and the lesson leaves no dig to clear it: a
            // player steps aside, the other way each time and further, since a zombie follows, until the mark is in
            // sight again.
            if (CreatureInTheAim() is { } creature)
            {
                steps++;
                Log.Info($"Autoplay steps aside from the {creature.GameObject.Name} between it and the marked cell.");
                yield return run.Hands.Hold(steps % 2 == 1 ? KeyCode.A : KeyCode.D, StepAside * steps);
                continue;
            }
            yield return null;
        }
        if (!Aimed()) run.Stop($"the view never aimed at the marked cell within {AimWithin:0} s: {AimMeets()} (the screen is {ScreenLook.Describe()})");
    }

    static IEnumerator Answer(AutoPlayRun run, string step)
    {
        if (step.Contains("look around", StringComparison.OrdinalIgnoreCase))
        {
            yield return run.Hands.Look(new Vector2(400, 0), 20);
            yield break;
        }
        if (step.Contains("Right-click", StringComparison.OrdinalIgnoreCase))
        {
            yield return AimAtTheMark(run);
            if (!run.Stopped) yield return run.Hands.ClickWorld(1);
            yield break;
        }
        if (step.Contains("Hold", StringComparison.OrdinalIgnoreCase))
        {
            // Held on the toolkit's first slot when the step is about slots, else where the view aims.
            if (step.Contains("slot", StringComparison.OrdinalIgnoreCase))
            {
                if (MarkedSlot() is not { } slot)
                {
                    var toolkits = TutorialGenerator.GetGameplayModules().OfType<ToolkitModule>()
                        .Select(m => $"{ScreenLook.PathOf(m.GameObject)} ({(m.GameObject.ActiveInHierarchy ? "shown" : "hidden")}, {m.slotSceneObjects.Count} slots, {((RectTransform)m.Transform).Rect.Width:0} wide)");
                    run.Fault($"the onboarding step \"{step}\" marks no toolkit slot to hold; the toolkits are {string.Join(", ", toolkits)}");
                    yield break;
                }
                var point = ((RectTransform)slot.Transform).WorldRect.Center;
                run.Device.MoveMouse(point);
                Log.Info($"Autoplay holds the toolkit slot {ScreenLook.PathOf(slot)} at {point}; in front there is {(ScreenLook.FrontAt(point) is { } front ? ScreenLook.PathOf(front) : "nothing")}.");
            }
            else
            {
                yield return AimAtTheMark(run);
                if (run.Stopped) yield break;
            }
            yield return null;
            yield return run.Hands.HoldButton(0, 1.6f);
            yield break;
        }
        if (OverlayButton() is { } overlay)
        {
            yield return run.Hands.Click(overlay, $"the onboarding's mark for \"{step}\"");
            yield break;
        }
        // A step with nothing to point at is ended by a click anywhere.
        yield return run.Hands.ClickAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
    }
}
