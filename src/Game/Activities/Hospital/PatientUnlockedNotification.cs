using Platform.UI;

namespace Gameplay;

/// The banner of a newly bought kit of equipment: its picture, for the new kind of patient it lets the player cure.
public class PatientUnlockedNotification : TopNotification
{
    public Image? image;

    protected override void SetElement(ShowInformation information)
    {
        ArgumentNullException.ThrowIfNull(information);
        base.SetElement(information);
        if (image != null) image.Sprite = information.icon;
    }
}
