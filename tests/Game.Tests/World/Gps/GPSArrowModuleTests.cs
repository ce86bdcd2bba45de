/*
 * Checks two pure angle functions in degrees: TargetAngle adds the camera's yaw to a ground
 * direction, and Turn moves an angle toward another by a capped step.
 */
using States;

namespace Game.Tests.World.Gps;

/// The guidance arrow's turn toward its target.
public sealed class GPSArrowModuleTests
{
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, -90f)]
    [InlineData(0f, 0f, 1f, 90f, 90f)]
    [InlineData(-1f, 0f, 0f, 0f, 90f)]
    public void TheTargetAngleTakesTheDirectionOnTheGroundAndTheCamerasYaw(float x, float y, float z, float yaw, float angle) =>
        Assert.Equal(angle, GPSArrowModule.TargetAngle(new Vector3(x, y, z), yaw), 3);

    /// <summary>
    /// From 10 to 350 the short way is -20, capped to 7.2, giving 2.8. From 350 to 10 it is +20,
    /// and the result stays unwrapped at 370.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 7.2f, 7.2f)]
    [InlineData(0f, 3f, 7.2f, 3f)]
    [InlineData(10f, 350f, 7.2f, 2.8f)]
    [InlineData(350f, 10f, 100f, 370f)]
    [InlineData(0f, -90f, 7.2f, -7.2f)]
    public void TheArrowTurnsTheShorterWayByAtMostItsStep(float from, float to, float step, float after) =>
        Assert.Equal(after, GPSArrowModule.Turn(from, to, step), 3);
}
