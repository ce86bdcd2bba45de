/*
 * Turns a short drag that began on a button into a click: OnBeginDrag records the start position
 * and the button under the pointer, and OnEndDrag invokes that button's OnClick if the pointer
 * ended less than maxDistance away.
 */
using Common.Audio;
using Common.Managers;
using Common.Managers.Audio;
using Gameplay.Audio;
using Platform.UI;

namespace GameUI;

/// Lets a button inside a scrolling area still be pressed when the finger moved only a little.
public class ButtonDragFixer : Behaviour, IBeginDragHandler, IEndDragHandler
{
    public Vector2 startPos;
    public float maxDistance = 75f;
    public bool dragHere;
    public Vector3 baseScale = Vector3.One;
    public Button? button;
    public GameObject? buttonSceneObject;

    public void OnBeginDrag(PointerEventData eventData)
    {
        startPos = eventData.Position;
        var under = eventData.PointerCurrentRaycast.GameObject;
        // Reassigned on each drag, to null when no button is hit, so that OnEndDrag cannot press
        // the button of an earlier drag.
        button = under != null ? under.GetComponent<Button>() : null;
        if (button == null) return;
        buttonSceneObject = under;
        if (!Manager.Contains<ClipsManager>() || !Manager.Contains<MixersManager>()) return;
        new Sound { clip = Manager.Get<ClipsManager>()!.GetClipFor(GameSound.BUTTON_CLICK), mixerGroup = Manager.Get<MixersManager>()!.uiMixerGroup }.Play(null);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (button == null) return;
        if (Vector2.Distance(startPos, eventData.Position) < maxDistance) button.OnClick.Invoke();
        if (buttonSceneObject != null) buttonSceneObject.Transform.LocalScale = baseScale;
    }
}
