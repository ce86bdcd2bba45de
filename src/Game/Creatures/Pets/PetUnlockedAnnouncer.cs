/*
 * Listens for PET_UNLOCKED from Start to OnDestroy and passes the message and icon of each such
 * context to the GameplayState, which need not be the current state.
 */
using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

/// Puts each newly unlocked pet on the gameplay screen's banner, whatever screen is up when it happens.
public class PetUnlockedAnnouncer : Behaviour, IFactChangedListener
{
    private static readonly Fact[] Heard = [Fact.PET_UNLOCKED];

    protected override void Start() => GameplayFacts.get?.RegisterFactChangedListener(this, Heard);

    protected override void OnDestroy()
    {
        if (GameplayFacts.isInstance) GameplayFacts.get?.UnregisterFactChangedListener(this, Heard);
    }

    public void OnFactsChanged(HashSet<Fact> facts)
    {
        ArgumentNullException.ThrowIfNull(facts);
        var gameplay = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();
        // Without a gameplay state or facts the change is passed over, with no retry here.
        if (gameplay == null || GameplayFacts.get is not { } known) return;
        foreach (var unlocked in known.GetFactContexts<PetUnlockedContext>(Fact.PET_UNLOCKED))
            gameplay.ShowPetUnlockedNotification(unlocked.message, unlocked.icon);
    }
}
