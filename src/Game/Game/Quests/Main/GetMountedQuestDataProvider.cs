/*
 * Listens for the player's mode changes from the first GetProgress call that finds a player. The
 * first mounted mode sets done, which holds from then on, and ends the subscription. Nothing is
 * written to the preferences.
 */
using Tessaly;

namespace Gameplay.QuestsV2;

/// Whether the player has mounted something since the game started.
public class GetMountedQuestDataProvider : MainQuestDataProvider
{
    public bool done;
    public bool subscribed;
    /// <summary>
    /// The player subscribed to, kept so that the handler is removed from that same object.
    /// </summary>
    private PlayerMovement? watched;

    public override bool supportEvents => true;

    public override float GetProgress()
    {
        if (!subscribed && PlayerMovement.instance is { } player)
        {
            watched = player;
            player.onModeChange += OnModeChange;
            subscribed = true;
        }
        return done ? 1 : 0;
    }

    public override void RegisterCallback(Action<int> callback)
    {
    }

    private void OnModeChange(PlayerMovement.Mode mode)
    {
        if (mode is not (PlayerMovement.Mode.MOUNTED or PlayerMovement.Mode.MOUNTED_FLYING or PlayerMovement.Mode.MOUNTED_VEHICLE)) return;
        if (watched != null) watched.onModeChange -= OnModeChange;
        done = true;
    }
}
