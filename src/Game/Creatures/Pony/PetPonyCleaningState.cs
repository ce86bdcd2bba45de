using Common.Managers.States;
using Gameplay;

namespace States;

/// The pony's cleaning screen: soap it, then rinse the bubbles off; the pony is clean when enough are washed.
public class PetPonyCleaningState : PetCareState<PetPonyCleaningStateConnector>, ICleaningTutorialScreen
{
    public PetHelperPonyCleaning? petHelperObject;
    public readonly WashingTools tools = new();

    private float cleanlinessCarried;

    public bool waterEnabled => tools.waterEnabled;

    public bool soapEnabled => tools.soapEnabled;

    /// True once per press of the tutorial's skip button.
    public bool Skipped => tools.Skipped;

    public Platform.UI.Button? SoapButton => connector?.soapButton;

    public Platform.UI.Button? WaterButton => connector?.waterButton;

    public Platform.UI.Button? ExitButton => connector?.exitButton;

    public Platform.UI.Button? SkipButton => connector?.skipButton;

    public GameObject? TutorialFinger => connector?.tutorialFingerGO;

    public PetHelperPonyCleaning? CleaningHelper => petHelperObject;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        StartCare(startParameter);
        var view = connector!;
        cleanlinessCarried = 0;
        petHelperObject = (PetHelperPonyCleaning)petStatTemplate!.petHelperObject!;
        tools.Reset(petHelperObject, view.soapGlowGO, view.waterGlowGO);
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

    public void UseWater() => tools.UseWater();

    public void EnableSoaping() => tools.EnableSoaping();

    public void EnableWatering() => tools.EnableWatering();

    public void DisableSoaping() => tools.DisableSoaping();

    public void DisableWatering() => tools.DisableWatering();

    public void SkipTutorialStep() => tools.Skipped = true;
}
