using Common.Managers;
using Common.Utils;

namespace Gameplay;

/// The player's mech body: fits the character controller to its forms, and bursts with the level-up effect.
public class MechPlayerGraphic : PlayerGraphic, IFormChangeListener
{
    public GameObject? levelUpTemplate;
    public FormChanger? formChanger;
    private ProgressManager? progress;

    protected override void Start()
    {
        formChanger = GetComponentInChildren<FormChanger>();
        progress = Manager.GetIfPresent<ProgressManager>();
        progress?.onLevelUpCallbacks.Add(LevelUp);
    }

    // The manager outlives a destroyed mech: its callback must not.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        progress?.onLevelUpCallbacks.Remove(LevelUp);
    }

    public void LevelUp()
    {
        if (levelUpTemplate == null || formChanger == null) return;
        var effect = Instantiate(levelUpTemplate, formChanger.Transform, false);
        effect.Transform.LocalScale = Vector3.One;
    }

    public void OnFormChange()
    {
        // Measured from the graphic's own place, as the controller's centre is.
        var bounds = RenderersBounds.MaximumBounds(GameObject);
        var movement = GetComponentInParent<Tessaly.PlayerMovement>();
        movement?.SetControllerSize(bounds.Center, bounds.Size.Y, bounds.Extents.Z);
    }
}
