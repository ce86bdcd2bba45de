using Common.Managers.States;
using Gameplay;

namespace States;

/// The pony's cleaning screen: soap it, then rinse the bubbles off; the pony is clean when enough are washed.
public class PetPonyCleaningState : PetCareState<PetPonyCleaningStateConnector>
{
    public PetHelperPonyCleaning? petHelperObject;
    public bool waterEnabled;
    public bool soapEnabled;
    public bool skipped;

    private float cleanlinessCarried;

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

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        StartCare(startParameter);
        var view = connector!;
        waterEnabled = soapEnabled = skipped = false;
        cleanlinessCarried = 0;
        petHelperObject = (PetHelperPonyCleaning)petStatTemplate!.petHelperObject!;
        if (view.exitButton != null) petHelperObject.SetExitButton(view.exitButton.GameObject);
        view.exitButton?.OnClick.AddListener(ExitFeedingState);
        view.waterButton?.OnClick.AddListener(UseWater);
        view.soapButton?.OnClick.AddListener(UseSoap);
        view.skipButton?.OnClick.AddListener(SkipTutorialStep);
        if (petHelperObject.petCleaningEngine is { } engine)
        {
            engine.ClearBubbleWashedListeners();
            engine.OnBubbleWashed += OnBubbleWashed;
        }
        if (Care?.CheckIfTutorialWasPlayed(petStatTemplate.name) == true) EnableSoaping();
        else ShowTutorialOnce(view.tutorialGO);
    }

    public override void FinishState()
    {
        petHelperObject?.petCleaningEngine?.ClearBubbleWashedListeners();
        base.FinishState();
    }

    /// A washed bubble is worth a share of a full wash; the fraction is kept, since stats are whole numbers.
    public void OnBubbleWashed()
    {
        if (petStatTemplate == null || Care?.settings is not PetSystemSettingsPony settings || settings.particleCountToFull <= 0) return;
        cleanlinessCarried += (float)PetStatTemplate.MAX_VALUE / settings.particleCountToFull;
        var whole = (int)MathF.Floor(cleanlinessCarried + 1e-4f);
        if (whole < 1) return;
        cleanlinessCarried -= whole;
        petStatTemplate.StatValue += whole;
    }

    public void UseSoap()
    {
        if (soapEnabled) DisableSoaping();
        else EnableSoaping();
    }

    public void UseWater()
    {
        if (waterEnabled) DisableWatering();
        else EnableWatering();
    }

    public void EnableSoaping()
    {
        soapEnabled = true;
        petHelperObject?.StartSoaping();
        connector?.soapGlowGO?.SetActive(true);
        DisableWatering();
    }

    public void EnableWatering()
    {
        waterEnabled = true;
        petHelperObject?.StartWatering();
        connector?.waterGlowGO?.SetActive(true);
        DisableSoaping();
    }

    public void DisableSoaping()
    {
        soapEnabled = false;
        connector?.soapGlowGO?.SetActive(false);
        petHelperObject?.StopSoaping();
    }

    public void DisableWatering()
    {
        waterEnabled = false;
        connector?.waterGlowGO?.SetActive(false);
        petHelperObject?.StopWatering();
    }

    public void SkipTutorialStep() => skipped = true;
}
