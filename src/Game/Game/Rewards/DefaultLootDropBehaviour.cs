/*
 * Claims a loot chest, then plays its presentation through the state machine. Drop grants the
 * contents before anything is shown, and Spawn pushes a DummyState, creates the chest object and,
 * after ShowSeconds, replaces that state with the reward list.
 */
using Common.Managers;
using Common.Managers.States;
using States;

namespace Gameplay;

/// Grants a loot chest at once, shows the chest of its rarity for a moment, then lists what it gave.
public partial class DefaultLootDropBehaviour : AbstractLootDropBehaviour
{
    public const float ShowSeconds = 1.5f;

    public List<RarityTemplate> raritiesToTemplates = [];
    public LootChest? chest;
    public GameObject? spawned;

    public override void Drop(LootChest chest)
    {
        this.chest = chest;
        chest.Claim();
        // A rarity without an entry gives a null template; the reward list still follows, just
        // without a chest object.
        Spawn(raritiesToTemplates.Find(t => t.rarity == chest.rarity)?.template);
    }

    public void Spawn(GameObject? template)
    {
        var machine = Manager.Get<StateMachineManager>();
        machine?.PushState<DummyState>(new DummyStateStartParameter
        {
            doOnStart = () => Manager.GetIfPresent<global::GameUI.CommonUIManager>()?.SetBackground(false, false),
        });
        spawned = template == null ? null : EngineObject.Instantiate(template);
        PlaySound();
        // Locals keep this chest and model for the delayed call, even if another Drop replaces the
        // fields meanwhile. The chest field must be set before Spawn runs.
        var shown = chest!;
        var model = spawned;
        Invoke(() =>
        {
            machine?.PopState();
            machine?.PushState<ClaimRewardsState>(new ClaimRewardsStateStartParameter { rewards = [.. shown.rewards], spawnedChest = model });
        }, ShowSeconds, true);
    }

    private static void PlaySound()
    {
        var clips = Manager.GetIfPresent<Common.Audio.ClipsManager>();
        var mixers = Manager.GetIfPresent<Audio.MixersManager>();
        if (clips == null || mixers == null) return;
        new Common.Managers.Audio.Sound { clip = clips.GetClipFor(Audio.GameSound.DAILY_REWARD), mixerGroup = mixers.uiMixerGroup }.Play(null);
    }
}
