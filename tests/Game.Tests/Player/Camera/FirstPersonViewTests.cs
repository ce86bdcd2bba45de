/*
 * Checks which parts of the player the main camera draws, from the player's own eyes and from
 * outside. A part counts as drawn when its layer is in the camera's culling mask, and as seen when
 * it also projects into the viewport, which Seen works out. LookingDown supplies a player with a
 * tilted view, and other tests switch the shared rig to the follow preset. After such a change the
 * host is stepped, so that camera and layers are up to date before they are read.
 */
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

    /// Whether some point of the part shows in the player's own eyes, drawn by them.
    private static bool Seen(Platform.Rendering.Camera eyes, Renderer part)
    {
        if (!part.GameObject.ActiveInHierarchy || !part.Enabled || (eyes.CullingMask & (1 << part.GameObject.Layer)) == 0) return false;
        // Samples 5 × 5 × 5 = 125 points spread evenly over the bounding box, corners included.
        // The box can be larger than the mesh, and objects standing in between are not considered.
        var bounds = part.Bounds;
        for (var i = 0; i <= 4; i++)
        for (var j = 0; j <= 4; j++)
        for (var k = 0; k <= 4; k++)
        {
            var seen = eyes.WorldToViewportPoint(bounds.Min + bounds.Size * new Vector3(i, j, k) / 4);
            // Z is the distance ahead of the camera. It has to be checked as well, since a point
            // behind the eyes can also project to X and Y between 0 and 1.
            if (seen.Z > eyes.NearClipPlane && seen.X is > 0 and < 1 && seen.Y is > 0 and < 1) return true;
        }
        return false;
    }

    /// <summary>
    /// A positive pitch looks down, 89 being almost straight down. The player gets two frames to
    /// set up before the holder is turned, and two more for the camera to follow.
    /// </summary>
    private global::Tessaly.PlayerMovement LookingDown(float pitch)
    {
        var player = PlayerTemplate.Build(new Vector3(0, 50, 0));
        host.StepFrames(2, 0.02f);
        player.Transform.Find("CameraHolder")!.LocalRotation = Quaternion.Euler(pitch, 0, 0);
        host.StepFrames(2, 0.02f);
        return player;
    }

    // The eyes sit before the face: ahead and at the ground before the feet, nothing of the body is in the way.
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(50)]
    public void LookingAtTheGroundAheadShowsNoneOfThePlayersOwnBody(float pitch)
    {
        var player = LookingDown(pitch);
        var eyes = Platform.Rendering.Camera.Main!;
        var body = player.GetComponentsInChildren<MeshRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Enabled).ToList();
        // DoesNotContain passes on an empty list, so the player must have at least one drawn part
        // for the next check to mean anything.
        Assert.NotEmpty(body);
        Assert.DoesNotContain(body, part => Seen(eyes, part));
    }

    /// <summary>
    /// The counterpart of the test above: hiding the whole body would satisfy that one, but here
    /// the trunk and legs must show while nothing of the head does.
    /// </summary>
    [Fact]
    public void LookingStraightDownShowsTheBodyAndLegsButNotTheHead()
    {
        var player = LookingDown(89);
        var eyes = Platform.Rendering.Camera.Main!;
        var look = player.GetComponentInChildren<OldPlayerGraphicController>()!;

        foreach (var part in new[] { look.mainBody!, look.leftLeg!, look.rightLeg! })
            Assert.True(Seen(eyes, part.GetComponent<MeshRenderer>()!), $"The {part.Name} does not show looking down.");
        Assert.DoesNotContain(look.head!.GetComponentsInChildren<MeshRenderer>(true), part => Seen(eyes, part));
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
        // Only the layers are compared with the mask, so this says the parts are drawn from
        // outside, not that each lies within the picture.
        Assert.All(body, part => Assert.NotEqual(0, eyes.CullingMask & (1 << part.GameObject.Layer)));
    }

    [Fact]
    public void WhatTheHandTakesUpShowsWithTheArmLookingDown()
    {
        var player = LookingDown(89);
        var graphic = player.GetComponentInChildren<PlayerGraphic>()!;
        // The block has a renderer but no mesh, so further down it is judged by its renderer and
        // layer and not by its place in the view.
        var copy = new GameObject("Held block");
        copy.AddComponent<MeshRenderer>();
        graphic.Grab(copy);
        host.StepFrames(2, 0.02f);

        var eyes = Platform.Rendering.Camera.Main!;
        Assert.True(Seen(eyes, player.GetComponentInChildren<OldPlayerGraphicController>()!.rightArm!.GetComponent<MeshRenderer>()!), "The arm does not show looking down.");
        Assert.True(copy.GetComponent<MeshRenderer>()!.Enabled && (eyes.CullingMask & (1 << copy.Layer)) != 0, "What the hand holds is not drawn.");
    }

    /// A sword put on the arm after the player was made (an upgrade shows it anew) is not drawn into the player's own
    /// eyes, though the arm is: its blade, raised ahead, would cross the view just before the eyes.
    [Fact]
    public void GearPutOnTheArmLaterStaysOutOfThePlayersOwnView()
    {
        var player = PlayerTemplate.Build(new Vector3(0, 50, 0));
        host.StepFrames(2, 0.02f);
        var sword = new GameObject("Sword").AddComponent<ItemVInventory.EquipSwordMesh>();
        sword.templatesConfig = [new ItemVInventory.EquipMesh.MeshChangeData { template = Templates.Build("Blade", blade => blade.AddComponent<MeshFilter>()) }];
        sword.templatesConfig[0].template!.AddComponent<MeshRenderer>();
        // Equipped after the player has already run two frames, so the blade cannot have been
        // covered by anything done only when the player was made.
        sword.Equip(0);
        host.StepFrames(2, 0.02f);

        var eyes = Platform.Rendering.Camera.Main!;
        var look = player.GetComponentInChildren<OldPlayerGraphicController>()!;
        // Gathers the renderers below the lower arm, where the blade is put; the check after it
        // makes sure there are some.
        var worn = look.rightArmLower!.GetComponentsInChildren<MeshRenderer>();
        Assert.NotEmpty(worn);
        Assert.All(worn, part => Assert.Equal(0, eyes.CullingMask & (1 << part.GameObject.Layer)));
        Assert.NotEqual(0, eyes.CullingMask & (1 << look.rightArm!.Layer));

        CameraRig.Instance!.ApplyPreset(CameraPreset.TPP_Follow);
        host.StepFrames(2, 0.02f);
        // The same renderers are checked again from behind the player, so hiding the gear must
        // depend on the view and not switch it off for good.
        Assert.All(worn, part => Assert.NotEqual(0, eyes.CullingMask & (1 << part.GameObject.Layer)));
    }
}
