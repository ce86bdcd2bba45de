using Common.Facts;
using Gameplay;
using Tessaly;

namespace App.Demos;

/// <summary>Looks at the stand from a few steps away once it stands, and a while later takes its shield up through
/// the use button's offer.</summary>
public sealed class PropsDemoDriver : Behaviour
{
    public PropStand? stand;
    public int takeAfterFrames = 200;

    private int stoodAt = -1;

    protected override void Update()
    {
        if (stand?.prop is not { } prop || PlayerMovement.instance is not { } player) return;
        var target = prop.Transform.Position + new Vector3(0, 1f, 0);
        if (stoodAt < 0)
        {
            DemoCheckpoints.Reach("stand placed");
            stoodAt = Time.FrameCount;
            player.Transform.Position = prop.Transform.Position + new Vector3(-2.5f, 0.5f, -3f);
        }
        if (prop.Taken) DemoCheckpoints.Reach("shield worn");
        if (Time.FrameCount < stoodAt + takeAfterFrames)
        {
            DemoAim.LookAt(player.GameObject, target);
            return;
        }
        if (Time.FrameCount != stoodAt + takeAfterFrames) return;
        foreach (var offer in GameplayFacts.get?.GetFactContexts<InteractiveObjectContext>(Fact.IN_FRONT_OF_EQUIPABLE) ?? []) offer.useAction?.Invoke();
    }
}
