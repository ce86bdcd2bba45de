namespace Gameplay;

/// Hears that a mech's parts were changed, to fit itself to the new forms.
public interface IFormChangeListener
{
    void OnFormChange();
}
