/*
 * Runs one placement from opening to clean-up. Open returns to the gameplay screen and pushes this
 * state with a prepared object; StartState then freezes time, hides the player, creates the camera
 * and hooks up the buttons. While placedObject is set, this screen still has to delete it;
 * accepting, cancelling and leaving the game all clear the field, so FinishState deletes only an
 * object nobody has dealt with. RestoreWorld undoes the changes to the scene and can run twice in
 * one ending, from GoToGameplay and from FinishState.
 */
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Physics;
using Platform.UI;
using Tessaly;

namespace States;

/// The screen of placing a blueprint or a crafted object from above: game time stops, the player's character
/// hides, a camera circles the object, and the stick, rotate, accept and back buttons drive the placer.
public class IsometricObjectPlacementState : BrindleUIState<IsometricObjectPlacementStateConnector>
{
    private const float BarrierRayLength = 100f;

    /// <summary>
    /// A factory rather than an instance: StartState calls it for a new camera each time, and
    /// RestoreWorld destroys that camera.
    /// </summary>
    public Func<IsometricCamera> cameraTemplate = () => IsometricCamera.Create("Placement camera");
    public Func<GameObject>? distanceBarrierTemplate;
    public IsometricObjectPlacementStateStartParameter? startParameter;
    public IsometricPlaceableObject? placedObject;
    public IsometricCamera? cam;
    public PlayerGraphic? player;
    public Vector3 playerPosition;
    public GameObject? distanceBarrier;
    private TranslateText? translateText;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    /// Starts placing a thing from its own screen, over the gameplay screen.
    public static void Open(IsometricPlaceableObject placer, bool canRotate)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<IsometricObjectPlacementState>())
        {
            // Without a screen to finish the placement, the placer is deleted at once, so no
            // preview can be left in the world.
            placer.OnDelete();
            return;
        }
        machine.PopStatesUntil<GameplayState>();
        machine.PushState<IsometricObjectPlacementState>(new IsometricObjectPlacementStateStartParameter { obj = placer, canRotate = canRotate });
    }

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        Engine.doAnimate = false;
        startParameter = parameter as IsometricObjectPlacementStateStartParameter;
        TimeScaleHelper.value = 0f;
        placedObject = startParameter?.obj;
        var view = connector!;
        if (placedObject == null)
        {
            // With nothing to place the screen removes itself. Time and animation are already
            // stopped here, and FinishState sets both going again.
            Manager.Get<StateMachineManager>()?.PopState();
            return;
        }
        placedObject.SetAnalog(view.analog, view.analogButton);
        cam = cameraTemplate();
        cam.Init(view.dragButton, placedObject.Transform, placedObject.GetBounds().Size.Y);
        placedObject.SetCamera(cam);

        player = PlayerGraphic.controlledPlayerInstance;
        var body = PlayerBody();
        // With no controlled player, the object's own position stands in, so the barrier still has
        // a centre.
        playerPosition = body?.Transform.Position ?? placedObject.Transform.Position;
        body?.SetActive(false);
        distanceBarrier = distanceBarrierTemplate?.Invoke();
        if (distanceBarrier != null)
        {
            distanceBarrier.Transform.LocalScale *= IsometricPlaceableObject.MAX_DISTANCE_FROM_PLAYER;
            // The barrier stands on whatever lies up to 100 units below the player; if the ray
            // meets nothing, it takes the player's own height.
            var y = Physics.Raycast(playerPosition, Vector3.Down, out var hit, BarrierRayLength) ? hit.Point.Y : playerPosition.Y;
            distanceBarrier.Transform.Position = new Vector3(playerPosition.X + 1, y, playerPosition.Z - 1);
        }
        view.Listen();
        view.onAcceptButton = OnAcceptPlacement;
        view.onBackButton = OnCancel;
        view.onRotateButton = OnRotate;
        view.rotateButton?.GameObject.SetActive(startParameter!.canRotate);
        // Accept starts hidden and the error panel starts closed, with its text already set for
        // this kind of object.
        ShowAcceptButton(false);
        ShowErrorMessage(false, placedObject.GetErrorKey());
        SetMeshingOnMainThread(true);
        // This must be paired with the removal in FinishState, or the event would keep calling a
        // screen that has ended.
        AutoSavingManager.leavingGame += DropPlacement;
    }

    // A preview is never saved with the world: leaving the game gives its cells back first.
    private void DropPlacement()
    {
        placedObject?.OnDelete();
        placedObject = null;
    }

    // The player's whole body, not only its look: the blueprint placer moves it beside the new building.
    private GameObject? PlayerBody() => player == null ? null : (player.GetComponentInParent<PlayerMovement>(true)?.GameObject ?? player.GameObject);

    /// <summary>
    /// Switches the mesh builder's threading off while a placement runs and on again afterwards;
    /// without an engine or mesher it does nothing.
    /// </summary>
    private static void SetMeshingOnMainThread(bool onMain)
    {
        if (Engine.EngineInstance?.GetComponent<GreedyMeshCreator>() is { } mesher) mesher.useThreading = !onMain;
    }

    public override void FinishState()
    {
        base.FinishState();
        AutoSavingManager.leavingGame -= DropPlacement;
        Engine.doAnimate = true;
        SetMeshingOnMainThread(false);
        // However the screen ends, nothing of the placement stays behind.
        if (placedObject != null) placedObject.OnDelete();
        RestoreWorld();
    }

    public void ShowAcceptButton(bool show) => connector?.acceptButton?.GameObject.SetActive(show);

    public void ShowErrorMessage(bool show, string customKey)
    {
        SetupErrorMessage(customKey, "");
        connector?.errorMessage?.SetActive(show);
    }

    public void SetupErrorMessage(string key, string defaultText)
    {
        // The text is looked up once and kept. The search includes inactive children because the
        // panel may still be hidden when its message is set.
        translateText ??= connector?.errorMessage?.GetComponentInChildren<TranslateText>(true);
        if (translateText == null) return;
        translateText.translationKey = key;
        // An empty default keeps the text's present one; ShowErrorMessage relies on this, as it
        // passes only a key.
        if (!string.IsNullOrEmpty(defaultText)) translateText.defaultText = defaultText;
        translateText.ForceRefresh();
    }

    public void OnAcceptPlacement()
    {
        var placer = placedObject;
        // Cleared before OnPlace and the change of screen, since FinishState would otherwise
        // delete what has just been placed. A second click finds null and does nothing.
        placedObject = null;
        if (placer != null && placer.OnPlace()) GoToGameplay();
    }

    public void OnRotate() => placedObject?.OnRotate();

    public void OnCancel()
    {
        var craft = placedObject is not IsometricPlaceableBlueprint;
        // The first action pops only the popup, so placement goes on; the second deletes the
        // object and leaves for gameplay.
        var parameter = GenericPopupStateStartParameter.YesNo(
            craft ? "leave.isometric" : "leave.blueprint",
            craft ? "Do you want to cancel object placement?" : "Do you want to cancel blueprint placement?",
            () => Manager.Get<StateMachineManager>()?.PopState(),
            () =>
            {
                placedObject?.OnDelete();
                placedObject = null;
                GoToGameplay();
            });
        Manager.Get<StateMachineManager>()?.PushState<GenericPopupState>(parameter);
    }

    public void GoToGameplay()
    {
        RestoreWorld();
        Manager.Get<StateMachineManager>()?.PopStatesUntil<GameplayState>();
    }

    /// <summary>
    /// The camera and barrier fields are set to null after destruction, so a repeated call has
    /// nothing left to destroy and only sets time and the player's body again.
    /// </summary>
    private void RestoreWorld()
    {
        if (cam != null) Destroy(cam.GameObject);
        cam = null;
        if (distanceBarrier != null) Destroy(distanceBarrier);
        distanceBarrier = null;
        TimeScaleHelper.value = 1f;
        PlayerBody()?.SetActive(true);
    }
}
