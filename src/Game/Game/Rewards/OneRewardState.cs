/*
 * Takes an offer pack item from the start parameter, unlocks it and places its front view in the
 * connector's container. The accept button only closes the screen, as the grant is already made.
 */
using Common.Managers;
using Common.Managers.States;
using Platform.Diagnostics;

namespace States;

/// Grants one pack item as it opens and shows it until the player accepts.
public class OneRewardState : BrindleUIState<OneRewardStateConnector>
{
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // The pattern rejects a missing parameter, another type and a null item alike; nothing is
        // granted then.
        if (startParameter is not OneRewardStateParameter { OfferPackItem: { } item })
        {
            Log.Error("OneRewardState needs a OneRewardStateParameter with an item.");
            Manager.Get<StateMachineManager>()?.PopState();
            return;
        }
        // Comes before the view is built, so the grant does not depend on an assigned container or
        // button.
        item.Unlock();
        if (connector?.container != null) item.InstantiateFront(connector.container);
        item.SetUp();
        if (connector?.accept != null) connector.accept.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
    }
}
