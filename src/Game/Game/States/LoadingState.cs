using Common.Managers;

namespace States;

/// The loading screen: the first screen of the main scene, which tells every manager once the player's consent is known.
public class LoadingState : BrindleUIState<LoadingStateConnector>
{
    private bool consentSent;

    public void OnConsentKnown(bool consent)
    {
        if (consentSent) return;
        consentSent = true;
        var container = ManagersContainer.get;
        if (container == null) return;
        foreach (var manager in container.GetManagers()) manager.OnConsentSpecified(consent);
    }
}
