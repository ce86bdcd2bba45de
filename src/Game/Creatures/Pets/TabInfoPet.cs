using Common.Managers;
using GameUI;

namespace Gameplay;

/// The pets tab of a customisation flow: the pet chosen on its page, alone in the flow's preview while the tab is shown.
public class TabInfoPet : CustomizationTabInfo
{
    public PetRepresentation? petRep;
    public Vector3 petOffset = new(-2, -0.16f, 3.8f);

    private bool shown;

    /// A flow leaves the tab out where the game has no pets.
    public override bool Offered => (PetsSettingsModule.Current?.GetPetsEnabled() ?? false) && Manager.Contains<PetManager>();

    public override void SetupRepresentation()
    {
        shown = true;
        petRep?.Show();
        camera?.SetFilming(true);
    }

    /// Expects the chosen pet's template; a choice made while another tab is shown waits hidden.
    public override void UpdateRepresentation(IReadOnlyList<object> args)
    {
        if (args is not [GameObject template]) return;
        petRep?.UIModeOff();
        petRep = new PetRepresentation(Instantiate(template));
        petRep.UIModeOn(holder => PetRepresentation.PlaceBefore(camera, rotator, petOffset, holder));
        if (!shown) petRep.Hide();
    }

    public override void DisableRepresentation()
    {
        shown = false;
        petRep?.Hide();
        camera?.SetFilming(false);
    }

    public override void DestroyRepresentation()
    {
        shown = false;
        petRep?.UIModeOff();
        petRep = null;
        camera?.SetFilming(false);
    }
}
