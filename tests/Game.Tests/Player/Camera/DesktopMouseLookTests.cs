using Game.Tests.Game;
using Platform.Input;

namespace Game.Tests.Player.Camera;

/// The locked desktop mouse in the whole game turns the view by the same small angle per pixel however long the
/// frames are: a slow machine's long frames must not make a short move of the mouse swing the view to the ground.
public sealed class DesktopMouseLookTests : IDisposable
{
    private const float DegreesPerPixel = 0.15f;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static Vector3 Forward => Platform.Rendering.Camera.Main!.Transform.Forward;

    private static float Pitch => MathF.Asin(Math.Clamp(Forward.Y, -1f, 1f)) * 180f / MathF.PI;

    private static float Heading => MathF.Atan2(Forward.X, Forward.Z) * 180f / MathF.PI;

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void EightyPixelsOfMouseTurnTwelveDegreesAtAnyFrameRate(float frame)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        boot.StepFor(1);
        var (pitch, heading) = (Pitch, Heading);

        for (var i = 0; i < 8; i++)
        {
            Input.Virtual!.MoveMouseBy(new Vector2(10, -10));
            boot.Env.Host.Step(frame);
        }
        boot.Env.Host.StepFrames(10, frame);

        Assert.Equal(pitch - 80 * DegreesPerPixel, Pitch, 0.5f);
        Assert.Equal(heading + 80 * DegreesPerPixel, Heading, 0.5f);
    }
}
