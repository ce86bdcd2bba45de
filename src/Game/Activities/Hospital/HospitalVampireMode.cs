/*
 * Runs hunger, fear and walking speed for a hospital played as a vampire. Init must come first: it
 * stores the manager, through which kits are looked up, registers for game callbacks and applies
 * what is already owned. Kits not yet owned get a level handler instead, so buying one takes
 * effect during play. Hunger is a component on the manager's object and starts only once the
 * tutorial mark is set, either in Init or through TryInitHunger when a tutorial concludes.
 * OnGameplayStarted applies the speed and activates the hunger again.
 */
using System.Collections;
using Common.Facts;
using Common.Managers;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// The hospital's vampire variant: a cure is a feeding that fills the player's hunger and scares the creatures
/// ahead away; equipment 4 takes the hunger away for good, equipment 7 makes the player walk faster.
public class HospitalVampireMode : IGameCallbacksListener
{
    /// <summary>
    /// Both numbers are zero-based positions in the hospital's upgrades, so reordering that list
    /// would move these effects to other kits.
    /// </summary>
    public const int NO_HUNGER_UPGRADE = 4;
    public const int FASTER_MOVEMENT_UPGRADE = 7;
    public const string TUTORIAL_SHOWN_KEY = "hospital.tutorial.shown";
    public const float ScaredSeconds = 10f;
    public const int SpeedAttempts = 10;
    public const float SpeedAttemptInterval = 0.1f;

    public bool enabled;
    /// <summary>
    /// Only layer 16 is set; a further layer has to be added with a bitwise or.
    /// </summary>
    public int fearMobsLayerMask = 1 << 16;
    public float sphereCastRadius = 15f;
    public float maxHungerFeed = 50f;
    public int singleFeedQuantity = 2;
    public float fasterMovementWalkingSpeed = 8f;
    public float scaredEmoticonYOffset = 1f;
    public Sprite? scaredEmoticon;
    /// The looks a fed person takes on.
    public SkinList? vampireSkinList;
    public Hunger? hungerInstance;
    public HospitalManager? hospitalManager;

    public void Init(HospitalManager manager)
    {
        hospitalManager = manager;
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        if (Platform.Storage.Prefs.GetInt(TUTORIAL_SHOWN_KEY, 0) == 1) TryInitHunger();
        if (Upgrade(FASTER_MOVEMENT_UPGRADE) is { } faster)
        {
            // An owned kit acts at once, an unowned one when its level changes. The handler is
            // assigned, not added, so it replaces one set before.
            if (faster.level != 0) EnableFasterMovement();
            else faster.OnLevelChanged = OnFasterMovementLevelChanged;
        }
    }

    /// <summary>
    /// Null before Init or when the hospital has fewer kits, which callers treat as the kit not
    /// being owned.
    /// </summary>
    private HospitalManager.Upgrade? Upgrade(int index) =>
        hospitalManager != null && index < hospitalManager.upgrades.Count ? hospitalManager.upgrades[index] : null;

    /// <summary>
    /// Does nothing once the kit against hunger is owned. A hospital without that kit still gets
    /// hunger, with no purchase that could end it.
    /// </summary>
    public void TryInitHunger()
    {
        if (hospitalManager == null || Upgrade(NO_HUNGER_UPGRADE) is { level: not 0 }) return;
        InitHunger(hospitalManager.GameObject);
        if (Upgrade(NO_HUNGER_UPGRADE) is { } noHunger) noHunger.OnLevelChanged = OnNoHungerLevelChanged;
    }

    /// <summary>
    /// Safe to repeat: a living hunger is kept as it is. The limit, the saving flag and the handler
    /// are set before Activate, so it starts fully configured.
    /// </summary>
    public void InitHunger(GameObject handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (hungerInstance != null && hungerInstance) return;
        hungerInstance = handler.AddComponent<Hunger>();
        hungerInstance.maxFeed = maxHungerFeed;
        hungerInstance.saveLevelToWorldPrefs = false;
        hungerInstance.OnFeedLevelIsExhausted = ShowGameOverPopup;
        hungerInstance.Activate();
    }

    public void Feed()
    {
        if (hungerInstance != null && hungerInstance) hungerInstance.Feed(singleFeedQuantity);
    }

    /// <summary>
    /// Clearing the field makes Feed and OnGameplayStarted skip hunger from here on, and the hunger
    /// fact is withdrawn along with the component.
    /// </summary>
    public void RemoveHunger()
    {
        if (hungerInstance != null && hungerInstance) EngineObject.Destroy(hungerInstance);
        hungerInstance = null;
        GameplayFacts.get?.RemoveFact(Fact.HUNGER);
    }

    public void OnNoHungerLevelChanged(int level)
    {
        if (level > 0) RemoveHunger();
    }

    public void OnFasterMovementLevelChanged(int level)
    {
        if (level > 0) EnableFasterMovement();
    }

    /// Every creature of the mask a sphere swept along the camera's line of sight touches runs away scared.
    public void FearOtherMobs()
    {
        if (Camera.Main is not { } camera) return;
        // The sweep has no end distance, so creatures far ahead are reached too. Hits on colliders
        // without a Pettable above them are passed over.
        var hits = Platform.Physics.Physics.SphereCastAll(camera.Transform.Position, sphereCastRadius, camera.Transform.Forward, float.PositiveInfinity, fearMobsLayerMask);
        foreach (var hit in hits) hit.Collider?.GetComponentInParent<Pettable>()?.FearRunFromPlayerMode();
    }

    public void ShowGameOverPopup()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        var popup = GenericPopupStateStartParameter.Message("hospital.popup.gameover.message",
            "You starved. Drink blood to survive, or get the equipment that ends the hunger.", "hospital.popup.gameover.okbutton", "ok", () =>
            {
                // The popup is popped before the reload sets a new state, so the pop cannot hit
                // the loading state instead.
                machine.PopState();
                LoadLastSave();
            });
        popup.configureTitle = t => GenericPopupStateStartParameter.Set(t, "hospital.popup.gameover.title", "Game over");
        machine.PushState<GenericPopupState>(popup);
    }

    /// Reopens the world as it was last saved.
    public static void LoadLastSave()
    {
        SavedWorldManager.UnloadCraftGameplay();
        Manager.GetIfPresent<StateMachineManager>()?.SetState<LoadLevelState>();
    }

    /// <summary>
    /// The routine runs on the manager, since this class is no engine behaviour and cannot start
    /// one itself.
    /// </summary>
    public void EnableFasterMovement() => hospitalManager?.StartRoutine(FasterMovement());

    /// <summary>
    /// The player's movement may not exist yet, so the change is tried up to 10 times, 0.1 seconds
    /// apart and first after a wait: about one second in all, then it gives up silently. The first
    /// success ends it.
    /// </summary>
    private IEnumerator FasterMovement()
    {
        for (var attempt = 0; attempt < SpeedAttempts; attempt++)
        {
            yield return new WaitForSeconds(SpeedAttemptInterval);
            if (ChangePlayerMovementSpeed()) yield break;
        }
    }

    /// <summary>
    /// Prefers the movement of the controlled player and falls back to the shared instance. False
    /// means neither was found, which tells FasterMovement to try again.
    /// </summary>
    public bool ChangePlayerMovementSpeed()
    {
        var movement = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>() ?? PlayerMovement.instance;
        if (movement == null) return false;
        movement.walkingMaxForwardSpeed = fasterMovementWalkingSpeed;
        movement.walkingMaxBackwardsSpeed = fasterMovementWalkingSpeed;
        movement.walkingMaxSidewaysSpeed = fasterMovementWalkingSpeed;
        return true;
    }

    /// <summary>
    /// Required by the listener interface; this mode has nothing to do on a save.
    /// </summary>
    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    /// <summary>
    /// The speed is a value on the player's movement, so an owned kit is applied again to the one
    /// present now. Hunger gets its handler before being activated again, and is skipped if it was
    /// never started or has been removed.
    /// </summary>
    public void OnGameplayStarted()
    {
        if (Upgrade(FASTER_MOVEMENT_UPGRADE) is { level: not 0 }) EnableFasterMovement();
        if (hungerInstance == null || !hungerInstance) return;
        hungerInstance.OnFeedLevelIsExhausted = ShowGameOverPopup;
        hungerInstance.Activate();
    }

    public void OnGameplayRestarted()
    {
    }
}
