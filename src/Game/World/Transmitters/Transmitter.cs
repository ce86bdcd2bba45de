/*
 * Ties one placed object to two preference flags keyed by its position: whether it still needs
 * repair, and whether its beam is wanted. Enabling reads both and restores animation and beam.
 * Using it passes it to TransmitterManager, whose repair game calls HackSucces on a win; that
 * stores the repaired state and asks the manager for the next transmitter.
 */
using Common.Managers;
using Platform.Animation;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// A transmitter block's object: using it starts the repair while it still needs one.
public class Transmitter : InteractiveObject
{
    private Animator? animator;
    /// <summary>
    /// Set even when no animator was found, so the children are searched only once.
    /// </summary>
    private bool animatorLooked;
    public bool usable;

    private Animator? Animation
    {
        get
        {
            if (!animatorLooked)
            {
                animator = GetComponentInChildren<Animator>();
                animatorLooked = true;
            }
            return animator;
        }
    }

    private Vector3 Place => Transform.Position;

    protected override void OnEnable()
    {
        base.OnEnable();
        usable = IsFunctional();
        SetAnimation(usable);
        SetHighlight(Prefs.GetInt(TransmitterKeys.Highlighted(Place), 1) == 1);
    }

    public override void OnUse()
    {
        base.OnUse();
        if (usable) Manager.GetIfPresent<TransmitterManager>()?.Hack(this);
        else ToastManager.ShowToast(MapTexts.Get("transmitter.hacked", "This transmitter has been fixed already!"));
    }

    /// <summary>
    /// True means still to repair: a position never stored reads as 1, and HackSucces stores 0.
    /// </summary>
    public bool IsFunctional() => Prefs.GetInt(TransmitterKeys.Active(Place), 1) == 1;

    public void SetAnimation(bool enabled) => Animation?.SetBool("Enabled", !enabled);

    public void SetHighlight(bool show)
    {
        Prefs.SetInt(TransmitterKeys.Highlighted(Place), show ? 1 : 0);
        Prefs.Save();
        if (show) Manager.GetIfPresent<TransmitterManager>()?.HighlightTransmitter(GameObject);
    }

    public void HackSucces()
    {
        // Stored before the manager is called, so a later OnEnable at this position reads it as
        // repaired.
        Prefs.SetInt(TransmitterKeys.Active(Place), 0);
        Prefs.Save();
        usable = false;
        SetAnimation(false);
        var manager = Manager.GetIfPresent<TransmitterManager>();
        manager?.StopHighlight();
        manager?.EnableTransmitterSpawning();
        manager?.SpawnTransmitterIfNecessary();
        Prefs.SetInt(TransmitterKeys.Highlighted(Place), 0);
        Prefs.Save();
    }
}
