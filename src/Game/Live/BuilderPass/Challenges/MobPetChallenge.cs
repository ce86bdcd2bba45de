/*
 * Adds one point for each tamed-mob event whose isHuman equals humanMob, so an instance counts
 * either people or animals, from InitializeListener until DisposeListener.
 */
using UEM;

namespace BuilderPass;

/// Animals, or people, tamed.
public class MobPetChallenge : BuilderPassChallenge
{
    public bool humanMob;

    public override void InitializeListener() => Listen<Events.PettableMobTamedEvent>(OnTamed);

    public override void DisposeListener() => StopListening<Events.PettableMobTamedEvent>(OnTamed);

    private void OnTamed(EventContext context)
    {
        if (context.Translate<Events.PettableMobTamedEvent>().isHuman == humanMob) AddScore(1);
    }
}
