/*
 * Builds the dating lesson as a list of steps and hands it to the runner. InitTutorial runs Steps
 * to its end before anything is shown, so whatever depends on the game at a step's time sits in a
 * callback or an element function. Steps that point at something alternate with WaitForGame, which
 * holds the lesson until GameplayState is current again. SpawnCharacter swaps the template in
 * humanNPC for the character brought, which later steps and EndTutorial use. EndTutorial gives
 * back the movement, look input, gravity and love decline that the lesson held.
 */
using Common.Managers;
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// The dating lesson: a character is brought before the player, courted, given a gift made in the crafting popup,
/// looked up in the relationship tab and taken on a date; love does not sink meanwhile.
public class LoveTutorialGenerator : TutorialGenerator
{
    public const float SPAWN_DISTANCE = 2.5f;
    public const float FIRST_PAUSE = 2.5f;
    public const float WAIT_BEFORE_LOOKING = 4f;
    public const float NEXT_AFTER_GAME = 1f;
    /// <summary>
    /// These are keys into pathsContainer, not object names: PathElement fetches the
    /// slash-separated path stored under each.
    /// </summary>
    public const string CRAFTING_SMALL_ELEMENT = "crafting_small_element";
    public const string CRAFT_BUTTON = "craft_button";
    public const string CRAFT_USE_BUTTON = "craft_use_button";
    public const string SLIDER = "slider";
    public const string FAVOURITE_GIFT = "favourite_gift";
    public const string DATE_BUTTON = "date_button";

    public StringsContainer? pathsContainer;
    public LoveManager? loveManager;
    /// The lesson's kind of partner at first, then the character brought.
    public GameObject? humanNPC;

    public override void InitTutorial()
    {
        pathsContainer = GetComponent<StringsContainer>();
        loveManager = Manager.GetIfPresent<LoveManager>();
        // With no lovable kinds this is null; SpawnCharacter then returns without bringing anyone.
        humanNPC = loveManager?.lovableNPCs.FirstOrDefault();
        // The start-up popups would come between the steps.
        if (GameObject.FindFirstObjectByType<GameplayPopupsController>() is { } popups) Destroy(popups.GameObject);
        if (loveManager != null) loveManager.isTutorialOn = true;
        UnlockLessonGift();
        runner.tutorialSteps = [];
        foreach (var step in Steps()) GenericTutorialStepHelper.AddTutorialStep(runner, step);
        runner.StartTutorial();
    }

    /// The lesson's gift can be made at once, also where recipes open for an advert.
    private void UnlockLessonGift()
    {
        var gift = loveManager?.gifts.FirstOrDefault();
        // The gift test matters: without a gift, a recipe whose object has no GiftCraftable would
        // compare null with null and be taken as the match.
        var recipe = Manager.GetIfPresent<CraftingManager>()?.GetCraftableList()
            .FirstOrDefault(c => gift != null && c.customCraftableObject?.GetComponent<GiftCraftable>() == gift);
        if (recipe != null) PlayerData.get.playerItems.OnCraftableUnlockByAd(recipe.id, true);
    }

    private static GameObject CanvasObject => GenericTutorial.MainCanvas().GameObject;

    /// <summary>
    /// A step over the whole main canvas. An empty key leaves it without an info panel, as the
    /// opening and the waiting steps need.
    /// </summary>
    private GenericTutorial.TutorialStep Whole(GenericTutorial.Shape shape, string key = "", string text = "")
    {
        var step = new GenericTutorial.TutorialStep { element = CanvasObject, shape = shape };
        if (key.Length > 0) GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        else GenericTutorialStepHelper.RemoveInfoPanel(step);
        return step;
    }

    /// <summary>
    /// The element is passed as a function because it may not exist when the list is built; it is
    /// attached when the step spawns. Without click, no button callback is registered.
    /// </summary>
    private static GenericTutorial.TutorialStep On(string key, string text, Func<GameObject?> element, bool click)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        GenericTutorialStepHelper.AddElementToStepOnSpawn(step, element, click ? GenericTutorialStepHelper.AddElementButtonCallback : null);
        return step;
    }

    private GenericTutorial.TutorialStep Path(string key, string text, string name, bool click) => On(key, text, () => PathElement(name), click);

    private IEnumerable<GenericTutorial.TutorialStep> Steps()
    {
        var opening = Whole(GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT);
        GenericTutorialStepHelper.AddCallback(opening, GenericTutorial.CallbackType.ON_STEP_SPAWN, () =>
        {
            // Automatic changes are off, so this step moves on only through the NextStep call; the
            // next step turns them on again.
            runner.autoChangeSteps = false;
            runner.NextStep(FIRST_PAUSE);
        });
        yield return opening;

        var bored = Whole(GenericTutorial.Shape.WHOLE_SCREEN_DARK, "tutorial.text.1", "Being single and partying have bored you. This is time for serious relationship.");
        GenericTutorialStepHelper.AddCallback(bored, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            runner.autoChangeSteps = true;
            // Must come before the lines below: they turn the camera to humanNPC and measure it,
            // which until now is the template and not the character standing there.
            SpawnCharacter();
            SetLookInput(false);
            GetPlayerMovement()?.EnableMovement(false);
            if (humanNPC != null && CameraRig.Instance?.Anchor is { } anchor) TurnTowards(anchor, humanNPC.Transform.Position);
            // At the character's middle, not its feet, so its head is in the picture too. Its height only: it was
            // moved before its renderers were drawn there.
            var middle = humanNPC != null ? Vector3.UnitY * (Common.Utils.RenderersBounds.MaximumBounds(humanNPC).Size.Y / 2) : Vector3.Zero;
            OneScreenWithInteractiveObjectTutorialGenerator.LookAtTarget(humanNPC?.Transform, middle);
        });
        yield return bored;

        // The function reads the field when called, so it yields the spawned character and not the
        // template that was there when the list was built.
        yield return On("tutorial.text.2", "This person is very attractive.", () => humanNPC, false);
        yield return On("tutorial.text.3", "Would you like to flirt with him?", () => GetModule<LoveButtonModule>()?.loveButton?.GameObject, true);
        // Courting opens a popup that the player has to confirm, so input is let through the mask
        // during this wait.
        yield return WaitForGame(true);
        var gift = On("tutorial.text.4", "He likes you! Give him a gift maybe...", () => GetModule<LoveButtonModule>()?.giftButton?.GameObject, true);
        gift.delayAfter = 0.2f;
        yield return gift;
        yield return Path("tutorial.text.5", "These balloons look cute!", CRAFTING_SMALL_ELEMENT, true);
        yield return Path("tutorial.text.6", "Click on Craft button!", CRAFT_BUTTON, true);
        yield return Path("tutorial.text.7", "Click on Use button to give a gift.", CRAFT_USE_BUTTON, true);
        yield return WaitForGame(false);

        var menu = On("tutorial.text.8", "Click now on Menu button.", () => GetModule<PauseModule>()?.pauseButton?.GameObject, false);
        menu.delayAfter = 0.5f;
        // Pushes the pause state with the relationship tab as its category, since the next steps
        // speak of the level, favourite gift and date button.
        GenericTutorialStepHelper.AddCallback(menu, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
            Manager.GetIfPresent<StateMachineManager>()?.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = RelationshipFragment.TAB, disableAds = true }));
        yield return menu;
        var level = Path("tutorial.text.9", "Here is your relationship level!", SLIDER, false);
        level.delayBefore = 0.5f;
        yield return level;
        yield return Path("tutorial.text.10", "Your partner will be delighted, if you give him his favourite gift!", FAVOURITE_GIFT, false);
        yield return Path("tutorial.text.11", "Go on a date with your partner!", DATE_BUTTON, true);
        yield return WaitForGame(false);

        var together = Whole(GenericTutorial.Shape.WHOLE_SCREEN_DARK, "tutorial.text.12", "You look amazing together! Who knows, maybe you will be married in no time!");
        GenericTutorialStepHelper.AddCallback(together, GenericTutorial.CallbackType.ON_STEP_INIT, () => runner.autoChangeSteps = true);
        yield return together;
        var last = Whole(GenericTutorial.Shape.WHOLE_SCREEN_DARK, "tutorial.text.13", "Spend time with your partner. Visit various attractions and play mini games to improve your relationship level!");
        // Bound to leaving the step, not to its start, so the player can read the last text before
        // the controls come back.
        GenericTutorialStepHelper.AddCallback(last, GenericTutorial.CallbackType.ON_STEP_CHANGE, EndTutorial);
        yield return last;
    }

    /// Lets the player act through the mask until the game is back in play, then moves on.
    private GenericTutorial.TutorialStep WaitForGame(bool throughMask)
    {
        var step = Whole(GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            // Leaves the change of step to NextWhenPlaying alone, which turns automatic changes on
            // again when the game is back.
            runner.autoChangeSteps = false;
            runner.blockInputBetweenSteps = true;
            if (throughMask) runner.allowInputThroughMask = true;
            StartRoutine(NextWhenPlaying());
        });
        return step;
    }

    private System.Collections.IEnumerator NextWhenPlaying()
    {
        // Waits before the first look because GameplayState may still be current just after the
        // click, and the loop would then end at once. Real time keeps the wait independent of the
        // time scale.
        yield return new WaitForSecondsRealtime(WAIT_BEFORE_LOOKING);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        while (machine != null && machine.currentState is not GameplayState) yield return new WaitForEndOfFrame();
        runner.autoChangeSteps = true;
        // Reset after each wait, whether or not this one had opened the mask.
        runner.allowInputThroughMask = false;
        runner.NextStep(NEXT_AFTER_GAME);
    }

    /// The named element below the main canvas, following the path's names; clones count under their plain name.
    public GameObject? PathElement(string entry)
    {
        // For a path "A/B" the loop looks for A below the canvas, then for B below A, and returns
        // B's object. A missing link gives null.
        var path = pathsContainer?.GetValue(entry);
        if (path == null)
        {
            Log.Error("Couldn't find object " + entry + " in path " + entry);
            return null;
        }
        Transform? at = GenericTutorial.MainCanvas().Transform;
        foreach (var name in path.Split('/'))
        {
            var next = at.Find(name) ?? at.Find(name + "(Clone)");
            if (next == null)
            {
                // Skipped, the lesson walks through steps whose screens never opened: nothing is missing then.
                if (!skipPressed) Log.Error("Couldn't find object " + name + " in path " + path);
                return null;
            }
            at = next;
        }
        return at.GameObject;
    }

    private void SpawnCharacter()
    {
        if (humanNPC == null) return;
        // Falls back to the camera's anchor when there is no player movement; with neither, the
        // character stays where it was instantiated.
        var player = GetPlayerMovement()?.Transform ?? CameraRig.Instance?.Anchor;
        var character = Instantiate(humanNPC);
        humanNPC = character;
        // Taken off at once and not at the end of the frame, so the rest of the setup works on a
        // character without it.
        if (character.GetComponent<SaveTransform>() is { } saved) DestroyImmediate(saved);
        if (player != null)
        {
            var forward = player.Forward with { Y = 0 };
            // Uses the horizontal heading only: Forward (0, -0.6, 0.8) flattens to (0, 0, 0.8),
            // normalizes to (0, 0, 1) and puts the character 2.5 along Z at the player's height.
            // Looking straight up or down leaves no heading, so UnitZ stands in, as a zero vector
            // can't be normalized.
            character.Transform.Position = player.Position + (forward.LengthSquared() > 0 ? Vector3.Normalize(forward) : Vector3.UnitZ) * SPAWN_DISTANCE;
            // Needs the position set above, because the turn is worked out from where the
            // character stands.
            TurnTowards(character.Transform, player.Position);
        }
        if (character.GetComponentInChildren<HumanMob>() is { } human)
        {
            human.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
            // A configured skin wins; otherwise the character gets a skin of the gender opposite
            // to the player's.
            if (loveManager?.skinConfig?.skinInfo is { } skin) character.GetComponentInChildren<OldPlayerGraphicController>()?.SetCustomSkin(skin);
            else human.SetSkin(OppositeGender(PlayerGraphic.controlledPlayerInstance?.GetOldPlayerGraphicController()?.gender));
        }
        // Stays off for the length of the lesson; EndTutorial turns it on again.
        SetGravity(character, false);
    }

    /// <summary>
    /// Anything but MALE gives MALE, including null when no player graphic is found.
    /// </summary>
    public static SkinList.Skin.Gender OppositeGender(SkinList.Skin.Gender? player) =>
        player == SkinList.Skin.Gender.MALE ? SkinList.Skin.Gender.FEMALE : SkinList.Skin.Gender.MALE;

    /// Only the yaw turns: the character stays upright.
    private static void TurnTowards(Transform turned, Vector3 target)
    {
        var flat = (target - turned.Position) with { Y = 0 };
        // Below a horizontal distance of 0.001 (squared, 1e-6) there is no usable direction, so
        // the rotation is kept.
        if (flat.LengthSquared() < 1e-6f) return;
        turned.Rotation = Quaternion.LookRotation(Vector3.Normalize(flat), Vector3.UnitY);
    }

    private static void SetGravity(GameObject? character, bool on)
    {
        // Looks for the body on the character or above it, and does nothing when there is none.
        if (character != null && character && character.GetComponentInParent<Rigidbody>() is { } body) body.UseGravity = on;
    }

    public override void EndTutorial()
    {
        base.EndTutorial();
        // Lets love sink again, which InitTutorial had stopped by setting the flag.
        if (loveManager != null) loveManager.isTutorialOn = false;
        SetGravity(humanNPC, true);
        // Undoes the second step's hold on the player: the camera leaves the character, then look
        // input and movement return. A new restriction added to a step needs its release here.
        if (CameraRig.Instance is { } rig) rig.ApplyDefaultPreset();
        SetLookInput(true);
        GetPlayerMovement()?.EnableMovement(true);
        CloseTutorial();
    }
}
