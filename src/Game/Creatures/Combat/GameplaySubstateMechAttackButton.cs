using Platform.Rendering;
using States;

namespace Gameplay;

/// Frames the mech's attack button with the picture of its weapon's level, whenever the shooting panel comes up or
/// the weapon changes form; a player who is no mech keeps the plain button.
public class GameplaySubstateMechAttackButton : Behaviour, IGameplaySubstateAction
{
    public List<Sprite> frameSprites = [];
    public ShootingModule? shootingScript;

    public Action<ModuleLoader, GameObject> GetAction() => ChangeSprites;

    public void ChangeSprites(ModuleLoader loader, GameObject spawned)
    {
        ArgumentNullException.ThrowIfNull(spawned);
        if (spawned.GetComponent<ShootingModule>() is not { } module) return;
        shootingScript = module;
        ChangeSprites();
    }

    public void ChangeSprites()
    {
        // A player who is no mech keeps the button as it is.
        if (shootingScript == null || frameSprites.Count == 0 || PlayerGraphic.controlledPlayerInstance?.GetComponentInChildren<FormChanger>() is not { } forms) return;
        var level = forms.GetPartLevel("weapon");
        // A weapon past the last picture keeps the last one.
        var sprite = frameSprites[Math.Clamp(level, 0, frameSprites.Count - 1)];
        if (shootingScript.frameImage is { } frame)
        {
            frame.Sprite = sprite;
            if (frame.GetComponent<GameUI.ColorController>() is { } tint) Destroy(tint);
            frame.Color = Color.White;
        }
        if (shootingScript.ammoCountImage != null) shootingScript.ammoCountImage.Sprite = sprite;
    }
}
