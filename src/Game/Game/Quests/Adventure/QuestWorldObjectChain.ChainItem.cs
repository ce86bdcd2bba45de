namespace QuestSystems.Adventure;

public partial class QuestWorldObjectChain
{
    /// One quest of the chain; it stays current while its quest is below the switch state.
    [Serializable]
    public class ChainItem
    {
        public int questid;
        public EQuestState questSwitchState = EQuestState.afterDone;
    }
}
