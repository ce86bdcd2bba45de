/*
 * Links a HUD button to one stat: SetupButton stores the module and stat, and a click passes the
 * stat to the module's EnterMinigame.
 */
using Platform.UI;

namespace Gameplay;

/// One stat's care button on the HUD.
public class PetStatButton : Behaviour
{
    public PetSystemModule? petSystemModule;
    public PetStatTemplate? petStatTemplate;
    public Button? button;
    public Image? icon;

    public void SetupButton(PetSystemModule module, PetStatTemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);
        petSystemModule = module;
        petStatTemplate = template;
        if (icon != null && template.buttonSprite != null) icon.Sprite = template.buttonSprite;
        // Added on each call, so a button set up twice would enter twice per click.
        button?.OnClick.AddListener(EnterMinigame);
    }

    public void EnterMinigame()
    {
        if (petStatTemplate != null) petSystemModule?.EnterMinigame(petStatTemplate);
    }
}
