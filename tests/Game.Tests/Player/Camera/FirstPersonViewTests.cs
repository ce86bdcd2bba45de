using Gameplay;
using Platform.Hosting;
using Platform.Rendering;

namespace Game.Tests.Player.Camera;

/// What the player's own eyes see of the player.
public sealed class FirstPersonViewTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(50)]
    public void LookingAtTheGroundAheadShowsNoneOfThePlayersOwnBody(float pitch)
    {
        var player = PlayerTemplate.Build(new Vector3(0, 50, 0));
        host.StepFrames(2, 0.02f);
        player.Transform.Find("CameraHolder")!.LocalRotation = Quaternion.Euler(pitch, 0, 0);
        host.StepFrames(2, 0.02f);
        var eyes = Platform.Rendering.Camera.Main!;
        var body = player.GetComponentsInChildren<MeshRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Enabled).ToList();
        Assert.NotEmpty(body);
        foreach (var part in body)
        {
            var bounds = part.Bounds;
            for (var i = 0; i <= 4; i++)
            for (var j = 0; j <= 4; j++)
            for (var k = 0; k <= 4; k++)
            {
                var point = bounds.Min + bounds.Size * new Vector3(i, j, k) / 4;
                var seen = eyes.WorldToViewportPoint(point);
                var inView = seen.Z > eyes.NearClipPlane && seen.X is > 0 and < 1 && seen.Y is > 0 and < 1;
                Assert.False(inView, $"{part.GameObject.Name} shows at {seen} with the eyes {pitch} degrees down.");
            }
        }
    }
}
