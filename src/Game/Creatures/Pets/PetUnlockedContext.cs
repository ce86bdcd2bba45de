using Common.Facts;
using Platform.Rendering;

namespace Gameplay;

/// Tells the HUD which pet was just unlocked.
public class PetUnlockedContext : SignalFactContext
{
    public string message = "";
    public Sprite? icon;
}
