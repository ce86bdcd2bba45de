using Platform.UI;

namespace Gameplay;

/// The parts of one item or block button that list screens drive: picture, lock, count frame, offer marker and marks.
public class CraftItem : Behaviour
{
    public GameObject? blockObject;
    public GameObject? LockObject;
    public Image? mainSprite;
    public GameObject? newNotificationObject;
    public GameObject? borderObject;
    public GameObject? adsObject;
    public GameObject? questNotification;

    /// The picture inside the frame: the first child of the block object.
    public Image? picture => blockObject != null && blockObject.Transform.ChildCount > 0 ? blockObject.Transform.GetChild(0).GetComponent<Image>() : null;

    public void SetTextOnLock(string value)
    {
        var text = adsObject?.GetComponentInChildren<Text>(true);
        if (text != null) text.Value = value;
    }

    public void SetBorderText(string value)
    {
        var text = borderObject?.GetComponentInChildren<Text>(true);
        if (text != null) text.Value = value;
    }

    public void EnableNotification(bool enable) => questNotification?.SetActive(enable);
}
