namespace Gameplay;

/// The soap and the water of a wash screen: at most one is on, its highlight shown, the animal's helper running it.
public sealed class WashingTools
{
    public PetHelperPonyCleaning? helper;
    public WashToolsView? view;
    public bool soapEnabled;
    public bool waterEnabled;
    private bool skipped;

    /// Fresh for every visit of the screen: no tool on, the buttons wired to this visit's screen.
    public void Open(PetHelperPonyCleaning? cleaning, WashToolsView? tools, Action exit, Action soap, Action bubbleWashed)
    {
        helper = cleaning;
        view = tools;
        soapEnabled = waterEnabled = skipped = false;
        if (tools?.exitButton != null) cleaning?.SetExitButton(tools.exitButton.GameObject);
        tools?.exitButton?.OnClick.AddListener(exit);
        tools?.waterButton?.OnClick.AddListener(UseWater);
        tools?.soapButton?.OnClick.AddListener(soap);
        tools?.skipButton?.OnClick.AddListener(Skip);
        if (cleaning?.petCleaningEngine is not { } engine) return;
        engine.ClearBubbleWashedListeners();
        engine.OnBubbleWashed += bubbleWashed;
    }

    public void Close() => helper?.petCleaningEngine?.ClearBubbleWashedListeners();

    /// True once per press of the tutorial's skip button.
    public bool Skipped
    {
        get
        {
            var was = skipped;
            skipped = false;
            return was;
        }
    }

    public void Skip() => skipped = true;

    public void UseWater()
    {
        if (waterEnabled) DisableWatering();
        else EnableWatering();
    }

    public void EnableSoaping()
    {
        soapEnabled = true;
        helper?.StartSoaping();
        view?.soapGlowGO?.SetActive(true);
        DisableWatering();
    }

    public void EnableWatering()
    {
        waterEnabled = true;
        helper?.StartWatering();
        view?.waterGlowGO?.SetActive(true);
        DisableSoaping();
    }

    public void DisableSoaping()
    {
        soapEnabled = false;
        view?.soapGlowGO?.SetActive(false);
        helper?.StopSoaping();
    }

    public void DisableWatering()
    {
        waterEnabled = false;
        view?.waterGlowGO?.SetActive(false);
        helper?.StopWatering();
    }
}
