using Common.Audio;
using Common.Managers;
using Common.Managers.Audio;
using Gameplay.Audio;
using Platform.Physics;

namespace Gameplay;

/// A thrown coin lying in the world: the player walks into it and its value goes to the coins.
public class CoinObject : Behaviour, ITriggerHandler, Tessaly.IWorldPickup
{
    public float forceMultiplier = 250f;
    public int value;
    public bool pickedUp;

    public void Init(int value, Vector3 position, bool addRandomForce)
    {
        this.value = value;
        Transform.Position = position;
        if (addRandomForce) AddRandomForce();
    }

    /// Tossed up and a little to a random side, so a handful of coins scatters.
    public void AddRandomForce()
    {
        var body = GetComponent<Rigidbody>();
        if (body == null) return;
        var push = new Vector3(GlobalRandom.Range(-0.4f, 0.4f), 1f, GlobalRandom.Range(-0.4f, 0.4f)) * forceMultiplier;
        body.AddForce(push);
    }

    public static void PlaySound(GameSound clip)
    {
        var clips = Manager.GetIfPresent<ClipsManager>();
        if (clips == null) return;
        new Sound { clip = clips.GetClipFor(clip), mixerGroup = Manager.GetIfPresent<MixersManager>()?.uiMixerGroup }.Play(null);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!TakeBy(other)) return;
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(value);
    }

    /// Marks the pickup taken when the player touched it, once; true when this contact took it.
    protected bool TakeBy(Collider other)
    {
        if (pickedUp || !ResourceSprite.IsPlayer(other.Transform)) return false;
        pickedUp = true;
        Destroy(GameObject);
        PlaySound(GameSound.RESOURCE_PICKUP);
        return true;
    }
}
