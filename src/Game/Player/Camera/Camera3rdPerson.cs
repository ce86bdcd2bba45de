/*
 * Switches one camera between first and third person through setFirst, which places it and hides
 * or shows the avatar's renderers. In third person the trigger callbacks keep colliding up to date
 * and push the camera forward on terrain contact, while LateUpdate resets its tilt and height. In
 * first person LateUpdate leaves the transform alone.
 */
using Gameplay;
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// A camera behind the player that pulls in while it touches terrain and moves back out when free.
public class Camera3rdPerson : Behaviour, ITriggerHandler
{
    public Vector3 cameraPosition = new(0, 1.26f, -3.43f);
    public float camSpeed = 5f;
    public float desiredZ = 3.46f;
    public CameraNearbyGroundCheck? nearbyCheck;
    public Vector3 moveVector;
    public GameObject? cameraFollower;
    public bool colliding;
    private bool _setFirst;

    public bool setFirst
    {
        get => _setFirst;
        set
        {
            _setFirst = value;
            if (value) FirstPerson();
            else ThirdPerson();
        }
    }

    protected override void Start()
    {
        ThirdPerson();
        // Writes the field, since the setter would place the camera a second time; a value set
        // before Start is lost.
        _setFirst = false;
    }

    private void ThirdPerson()
    {
        var camera = GetComponentInParent<Camera>();
        if (camera != null)
        {
            cameraFollower = camera.GameObject;
            cameraFollower.Transform.LocalPosition = cameraPosition;
        }
        ShowAvatar(true);
    }

    private void FirstPerson()
    {
        // Reset first, so repeated calls do not add up the half-unit step forward.
        Transform.LocalPosition = Vector3.Zero;
        ShowAvatar(false);
        Transform.Translate(new Vector3(0, 0, 0.5f), Space.Self);
    }

    // In first person the avatar's own head would fill the view.
    private static void ShowAvatar(bool shown)
    {
        // An exception here is logged and goes no further, so FirstPerson still gets to its
        // forward step.
        try
        {
            var avatar = PlayerGraphic.controlledPlayerInstance;
            if (avatar == null) return;
            foreach (var renderer in avatar.GetComponentsInChildren<Renderer>(true)) renderer.Enabled = shown;
        }
        catch (Exception e)
        {
            Log.Error("Error while working on player representation! : " + e);
        }
    }

    protected override void LateUpdate()
    {
        if (_setFirst) return;
        if (!colliding && (nearbyCheck == null || !nearbyCheck.groundNearby)) ZoomOut();
        Transform.LocalRotation = Quaternion.Euler(11.23f, 0, 0);
        // Translate moves along the tilted axis, so a step of 0.1 also shifts Y by about 0.02;
        // fixing Y stops that building up.
        Transform.LocalPosition = Transform.LocalPosition with { Y = 1 };
    }

    private void ZoomOut()
    {
        if (Transform.LocalPosition.Z <= desiredZ) return;
        moveVector = new Vector3(0, 0, -camSpeed * Time.DeltaTime);
        Transform.Translate(moveVector, Space.Self);
    }

    private void ZoomIn()
    {
        // Tested before the step, so the last one may pass 0 by up to camSpeed times DeltaTime,
        // 0.1 at 0.02 s.
        if (Transform.LocalPosition.Z >= 0) return;
        moveVector = new Vector3(0, 0, camSpeed * Time.DeltaTime);
        Transform.Translate(moveVector, Space.Self);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Layer != CameraNearbyGroundCheck.TerrainContactLayer) return;
        colliding = true;
        ZoomIn();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Layer == CameraNearbyGroundCheck.TerrainContactLayer) colliding = false;
    }
}
