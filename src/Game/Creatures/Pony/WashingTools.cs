namespace Gameplay;

/// The soap and the water of a wash screen: at most one is on, its highlight shown, the animal's helper running it.
public sealed class WashingTools
{
    public PetHelperPonyCleaning? helper;
    public GameObject? soapGlow;
    public GameObject? waterGlow;
    public bool soapEnabled;
    public bool waterEnabled;
    private bool skipped;

    /// Fresh for every visit of the screen: no tool on.
    public void Reset(PetHelperPonyCleaning? cleaning, GameObject? soapHighlight, GameObject? waterHighlight)
    {
        helper = cleaning;
        soapGlow = soapHighlight;
        waterGlow = waterHighlight;
        soapEnabled = waterEnabled = skipped = false;
    }

    /// True once per press of the tutorial's skip button.
    public bool Skipped
    {
        get
        {
            var was = skipped;
            skipped = false;
            return was;
        }
        set => skipped = value;
    }

    public void UseWater()
    {
        if (waterEnabled) DisableWatering();
        else EnableWatering();
    }

    public void EnableSoaping()
    {
        soapEnabled = true;
        helper?.StartSoaping();
        soapGlow?.SetActive(true);
        DisableWatering();
    }

    public void EnableWatering()
    {
        waterEnabled = true;
        helper?.StartWatering();
        waterGlow?.SetActive(true);
        DisableSoaping();
    }

    public void DisableSoaping()
    {
        soapEnabled = false;
        soapGlow?.SetActive(false);
        helper?.StopSoaping();
    }

    public void DisableWatering()
    {
        waterEnabled = false;
        waterGlow?.SetActive(false);
        helper?.StopWatering();
    }
}
