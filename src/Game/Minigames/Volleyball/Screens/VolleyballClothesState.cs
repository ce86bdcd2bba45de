using Platform.Diagnostics;
using States;

namespace Gameplay.Volleyball;

/// The clothes to play in: the game's clothes lists dress the previewed avatar, and what is picked is kept, so the
/// avatar copied onto the court wears it.
public class VolleyballClothesState : VolleyPreviewState<VolleyballClothesStateConnector>, ICustomizationFragment
{
    public const string TUTORIAL_KEY = "volley.clothes.tutorial.show";

    public bool forceHideTutorial;

    private static readonly VolleyTutorial ClothesTutorial = new(TUTORIAL_KEY, "volley.tutorial.clothes", "BUY NEW CLOTHES AND ALWAYS PLAY IN STYLE!");

    protected override VolleyTutorial Tutorial => ClothesTutorial;

    protected override bool TutorialWanted => showTutorial && !forceHideTutorial;

    public override void InitSpawnedConnector() =>
        connectorScript?.clothesFragment?.Init(new CustomizationFragment.CustomizationStartParameter(this, false));

    // A purchase's popup over the screen has closed: the lists show what is unlocked now.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        connectorScript?.clothesFragment?.UpdateFragment();
    }

    public void SetBodyPart(BodyPart part, int index)
    {
        var graphic = connectorScript?.humanRep?.graphic ?? PlayerGraphic.controlledPlayerInstance;
        graphic?.GetOldPlayerGraphicController()?.SetBodyPartMaterial(part, index);
        if (graphic?.playerGraphicController is { isNPC: false }) graphic.SaveClothesToPrefs();
    }

    public void UpdatePetRep(GameObject petTemplate)
    {
        Log.Error("The volleyball clothes screen has no pet preview.");
        Log.Error($"The pet {petTemplate?.Name} is not shown.");
    }
}
