using Common.Managers;
using Common.Managers.States.UI;
using Gameplay;

namespace States;

/// The shared view of the care screens: the level bar, and the news that the screen is ready or closing.
public class PetCareConnector : UIConnector
{
    public delegate void OnPetCareEnabled();

    public delegate void OnPetCareDisabled();

    public static OnPetCareEnabled? onPetCareEnabled;
    public static OnPetCareDisabled? onPetCareDisabled;

    public PetSystemManager? petSystemManager;
    public PetLevelBar? levelBar;

    public virtual void Init()
    {
        petSystemManager = Manager.GetIfPresent<PetSystemManager>();
        levelBar = GetComponentInChildren<PetLevelBar>(true);
        if (petSystemManager != null) petSystemManager.PetLevelBar = levelBar;
        onPetCareEnabled = EnableUI;
        onPetCareDisabled = DisableUI;
    }

    public void EnableUI()
    {
    }

    public void DisableUI()
    {
    }
}
