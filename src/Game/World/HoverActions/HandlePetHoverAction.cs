using Common.Facts;

namespace Tessaly;

/// Tells the HUD while the player aims at the pony, so its care buttons show.
public class HandlePetHoverAction : HoverAction
{
    public const string PET_TAG = "Pet";

    public HandlePetHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        if (GameplayFacts.get is not { } facts) return;
        var collider = hitInfo.hit.Collider;
        if (collider != null && collider && collider.GameObject.Tag == PET_TAG)
        {
            if (!facts.FactExists(Fact.IN_FRONT_OF_PET)) facts.AddFact(Fact.IN_FRONT_OF_PET, null);
        }
        else if (facts.FactExists(Fact.IN_FRONT_OF_PET)) facts.RemoveFact(Fact.IN_FRONT_OF_PET);
    }
}
