using Tessaly;

namespace Gameplay.Minigames;

/// The catwalk; its rhythm game hooks onto its use.
public class Walkway : InteractiveObject
{
}
