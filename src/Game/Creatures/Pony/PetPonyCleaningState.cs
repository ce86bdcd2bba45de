using Common.Managers.States;
using Gameplay;

namespace States;

/// The pony's cleaning screen: soap it, then rinse the bubbles off; the pony is clean when enough are washed.
public class PetPonyCleaningState : PetCareState<PetPonyCleaningStateConnector>, ICleaningTutorialScreen
{
    public PetHelperPonyCleaning? petHelperObject;
    public readonly WashingTools tools = new();

    private float cleanlinessCarried;

    public WashingTools Tools => tools;

    public bool soapEnabled => tools.soapEnabled;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        StartCare(startParameter);
        var view = connector!;
        cleanlinessCarried = 0;
        petHelperObject = (PetHelperPonyCleaning)petStatTemplate!.petHelperObject!;
        tools.Open(petHelperObject, view.tools, ExitFeedingState, UseSoap, OnBubbleWashed);
        if (Care?.CheckIfTutorialWasPlayed(petStatTemplate.name) == true) tools.EnableSoaping();
        else ShowTutorialOnce(view.tools?.tutorialGO);
    }

    public override void FinishState()
    {
        tools.Close();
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
        if (tools.soapEnabled) tools.DisableSoaping();
        else tools.EnableSoaping();
    }
}
