using Common.Managers;

namespace Gameplay;

/// The plain text toast; on top it sits at its parent's origin.
public class Toast : TopNotification, IToaster
{
    public void ShowText(string text, float seconds) => Show(new ShowInformation(text, seconds, true));

    protected override void PrepareToShow(bool setAtTop)
    {
        base.PrepareToShow(setAtTop);
        Transform.LocalPosition = Vector3.Zero;
    }
}
