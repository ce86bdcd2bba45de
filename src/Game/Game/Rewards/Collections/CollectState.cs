using Common.Managers.States;

namespace States;

/// The popup of a collection: the content its asset supplies, made fresh for each visit.
public partial class CollectState : BrindleUIState<CollectStateConnector>
{
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (startParameter is not CollectStateParameter { Collection: { collectUI: { } template } collection } || connector == null) return;
        Instantiate(template, connector.Transform).GetComponent<Gameplay.CollectUI>()?.Init(collection);
    }
}
