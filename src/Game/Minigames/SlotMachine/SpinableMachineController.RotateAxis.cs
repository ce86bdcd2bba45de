/*
 * Picks the unit vector that scales each reel's stopping angles.
 */
namespace SpinningMachine;

public partial class SpinableMachineController
{
    public enum RotateAxis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }
}
