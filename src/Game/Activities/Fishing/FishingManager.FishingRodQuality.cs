/*
 * Numbers rod grades from one; the stored rod choice uses them.
 */
namespace Gameplay;

public partial class FishingManager
{
    public enum FishingRodQuality
    {
        Normal = 1,
        Silver = 2,
        Golden = 3,
    }
}
