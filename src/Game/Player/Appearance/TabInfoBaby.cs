namespace Gameplay;

/// The baby's tab: its page shows the baby's clothes, and the flow has no preview for it.
public class TabInfoBaby : CustomizationTabInfo
{
}
