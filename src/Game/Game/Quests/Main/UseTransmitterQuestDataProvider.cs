using Common.Managers;

namespace Gameplay.QuestsV2;

/// Whether the player has hacked a transmitter since the game started; asking first puts one in the world.
public class UseTransmitterQuestDataProvider : MainQuestDataProvider
{
    public bool hacked;
    public bool subscribed;

    public override bool supportEvents => true;

    public override float GetProgress()
    {
        if (!subscribed && Manager.GetIfPresent<TransmitterManager>() is { } transmitters)
        {
            transmitters.EnableTransmitterSpawning();
            transmitters.SpawnTransmitterIfNecessary();
            transmitters.onTransmitterHackSuccess += () => hacked = true;
            subscribed = true;
        }
        return hacked ? 1 : 0;
    }

    public override void RegisterCallback(Action<int> callback)
    {
    }
}
