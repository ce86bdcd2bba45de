using Common.Facts;
using GameUI;

namespace Tessaly;

/// Connects the HUD's taming panel and buttons with the aim: the panel is handed over, the buttons call back.
public class TamePanelContext : FactContext
{
    public Action<TamePanelController>? setPanel;
    public Action? onTame;
    public Action? onMoveModeChange;
    public GameObject? obj;
}
