using Common.Utils;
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
    [InlineData(70)]
    [InlineData(89)]
    public void LookingAtTheGroundAheadShowsNoneOfThePlayersOwnBody(float pitch)
    {
        var player = PlayerTemplate.Build(new Vector3(0, 50, 0));
        host.StepFrames(2, 0.02f);
        player.Transform.Find("CameraHolder")!.LocalRotation = Quaternion.Euler(pitch, 0, 0);
        host.StepFrames(2, 0.02f);
        var eyes = Platform.Rendering.Camera.Main!;
        var body = player.GetComponentsInChildren<MeshRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Enabled).ToList();
        Assert.NotEmpty(body);
        // Parts the camera does not draw cannot show in it.
        foreach (var part in body.Where(r => (eyes.CullingMask & (1 << r.GameObject.Layer)) != 0))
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

    [Fact]
    public void SeenFromOutsideThePlayersOwnBodyIsDrawn()
    {
        var player = PlayerTemplate.Build(new Vector3(0, 50, 0));
        host.StepFrames(2, 0.02f);
        CameraRig.Instance!.ApplyPreset(CameraPreset.TPP_Follow);
        host.StepFrames(2, 0.02f);
        var eyes = Platform.Rendering.Camera.Main!;
        var body = player.GetComponentsInChildren<MeshRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Enabled).ToList();
        Assert.NotEmpty(body);
        Assert.All(body, part => Assert.NotEqual(0, eyes.CullingMask & (1 << part.GameObject.Layer)));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-4f, true)]
    public void ALookAtFromTheEyesLeavesTheBodyUnseenAndOneFromAwayShowsIt(float behind, bool drawn)
    {
        var player = PlayerTemplate.Build(new Vector3(0, 50, 0));
        host.StepFrames(2, 0.02f);
        var rig = CameraRig.Instance!;
        var motor = rig.GetComponentInChildren<LookAtMotor>()!;
        // As a lesson turns the view to what it points at.
        motor.Target = new GameObject("Dummy") { Transform = { Position = new Vector3(3, 50, 5) } }.Transform;
        motor.Offset = new Vector3(0, 0, behind);
        rig.ApplyPreset(CameraPreset.LookAt);
        host.StepFrames(3, 0.02f);
        var eyes = Platform.Rendering.Camera.Main!;
        var body = player.GetComponentsInChildren<MeshRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Enabled).ToList();
        Assert.NotEmpty(body);
        Assert.All(body, part => Assert.Equal(drawn, (eyes.CullingMask & (1 << part.GameObject.Layer)) != 0));
    }

    [Fact]
    public void WhatTheHandTakesUpIsSeenAndTheBodyStaysUnseenAfterAPreviewPutItBack()
    {
        var player = PlayerTemplate.Build(new Vector3(0, 50, 0));
        host.StepFrames(2, 0.02f);
        var eyes = Platform.Rendering.Camera.Main!;
        var graphic = player.GetComponentInChildren<PlayerGraphic>()!;
        var held = new GameObject("Held block");
        held.AddComponent<MeshRenderer>();
        graphic.Grab(held);
        // A clothes preview ends by putting the whole avatar back on the default layer.
        graphic.GameObject.SetLayerRecursively(0);
        host.StepFrames(2, 0.02f);

        bool Drawn(Renderer r) => (eyes.CullingMask & (1 << r.GameObject.Layer)) != 0;
        Assert.True(Drawn(held.GetComponent<MeshRenderer>()!));
        var body = graphic.playerGraphicController!.graphicRepresentation!.GetComponentsInChildren<MeshRenderer>().Where(r => r.GameObject != held).ToList();
        Assert.NotEmpty(body);
        Assert.DoesNotContain(body, Drawn);
    }

    /// A sword put on the arm after the view first found the body (an upgrade shows it anew) is not drawn into the
    /// player's own eyes, as the arm is not: a blade that near the eyes would cross the view.
    [Fact]
    public void GearPutOnTheArmLaterStaysOutOfThePlayersOwnView()
    {
        var player = PlayerTemplate.Build(new Vector3(0, 50, 0));
        host.StepFrames(2, 0.02f);
        var sword = new GameObject("Sword").AddComponent<ItemVInventory.EquipSwordMesh>();
        sword.templatesConfig = [new ItemVInventory.EquipMesh.MeshChangeData { template = Templates.Build("Blade", blade => blade.AddComponent<MeshFilter>()) }];
        sword.templatesConfig[0].template!.AddComponent<MeshRenderer>();
        sword.Equip(0);
        host.StepFrames(2, 0.02f);

        var eyes = Platform.Rendering.Camera.Main!;
        var worn = player.GetComponentInChildren<OldPlayerGraphicController>()!.rightArmLower!.GetComponentsInChildren<MeshRenderer>();
        Assert.NotEmpty(worn);
        Assert.All(worn, part => Assert.Equal(0, eyes.CullingMask & (1 << part.GameObject.Layer)));
    }
}
