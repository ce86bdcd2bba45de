using States;

namespace Minigames.Racing;

/// The jet-ski garage that opens at the water's edge while the world keeps running. No scene holds it until the
/// racing minigames bring its screen; openers look for it first.
public class WorldspaceGarageState : BrindleUIState<WorldspaceGarageStateConnector>
{
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override float timeScale => 1f;
}
