/*
 * Checks how HumanRepresentation lends an avatar's model to a screen and takes it back, how
 * ModelDragRotator turns a model, and how MaterialColorBump lights up a changed part. It runs on a
 * headless host whose frames the tests step by hand, because the spin and the flash advance with
 * frames. The constructor sets up a short skin list before an avatar is built; Player then makes
 * an avatar, and Flash starts or restarts a flash. UIModeOn and UIModeOff work as a pair: what the
 * first changes on the model, the second has to restore.
 */
using Common.Utils;
using GameUI;
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Game.Tests.Player.Appearance;

/// Borrowing a model for a screen's preview, turning it, and the flash of a changed part.
public sealed class PreviewTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public PreviewTests()
    {
        // Three skins are enough here: the highest index a test puts on is 2.
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins().Take(3).ToList();
        skins.Init();
    }

    public void Dispose()
    {
        // The time scale is static and one test sets it to 0, so it goes back to 1 here even when
        // that test fails halfway.
        Time.TimeScale = 1;
        host.Dispose();
    }

    /// <summary>
    /// Builds a player whose model has an offset, a turn, a scale and a layer that all differ from
    /// the defaults, so a preview that resets one of them without restoring it is caught. The
    /// holder gives the player a parent, under which a test can place a camera beside it.
    /// </summary>
    private static (GameObject Player, OldPlayerGraphicController Look) Player()
    {
        var holder = new GameObject("Holder");
        var player = BlockyAvatarTemplate.Build("Player", isNPC: false);
        player.Transform.SetParent(holder.Transform, false);
        var look = player.GetComponent<OldPlayerGraphicController>()!;
        look.scaleFactor = 1.5f;
        var model = look.graphicRepresentation!;
        model.Transform.LocalPosition = new Vector3(0.2f, 0.1f, -0.3f);
        model.Transform.LocalEulerAngles = new Vector3(0, 40, 0);
        model.Transform.LocalScale = new Vector3(1.5f);
        model.Layer = 3;
        return (player, look);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APreviewHandsTheModelBackAsItWas(bool previewLayer)
    {
        var (player, look) = Player();
        var model = look.graphicRepresentation!;
        var rep = new HumanRepresentation(player.GetComponent<PlayerGraphic>());
        GameObject? placed = null;

        // The callback is how a screen receives the holder object that carries the model; the test
        // keeps it to compare with fakeParent.
        rep.UIModeOn(holder => placed = holder, previewLayer);
        Assert.Same(rep.fakeParent, placed);
        Assert.Same(placed!.Transform, model.Transform.Parent);
        Assert.Equal(Vector3.Zero, model.Transform.LocalPosition);
        Assert.Equal(Vector3.One, model.Transform.LocalScale);
        // The size moves from the model to the holder: the model is reset to scale 1 and the
        // holder takes 1.5, so the avatar keeps its size on screen.
        Assert.Equal(new Vector3(1.5f), placed.Transform.LocalScale);
        var layers = model.GetComponentsInChildren<Transform>().Select(t => t.GameObject.Layer).Distinct();
        // With the preview layer, the model and all its children must share that one layer.
        // Without it, the model's own layer is compared and must still be 3.
        Assert.Equal([previewLayer ? HumanRepresentation.PreviewLayerNumber : 3], previewLayer ? layers : [model.Layer]);

        // Screens switch the preview on again after putting something on; the model's own layer is kept.
        rep.UIModeOn(holder => placed = holder, previewLayer);
        // A single UIModeOff follows two UIModeOn calls. The second call must not record the
        // borrowed pose and preview layer as the model's own, or the values below would come back
        // as zero offset, scale 1 and the wrong layer.
        rep.UIModeOff();
        Assert.Same(player.Transform, model.Transform.Parent);
        Assert.Equal(new Vector3(0.2f, 0.1f, -0.3f), model.Transform.LocalPosition);
        Assert.Equal(40, model.Transform.LocalEulerAngles.Y, 3);
        Assert.Equal(new Vector3(1.5f), model.Transform.LocalScale);
        Assert.Equal(3, model.Layer);
        Assert.Null(rep.graphic);
        // The holder is gone only after a frame has passed, so the check waits for one step.
        host.Step();
        Assert.True(placed == null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APreviewShowsThePlayersHeadWhichAFirstPersonViewHidesAgainAfterwards(bool firstPerson)
    {
        var (player, look) = Player();
        var eyes = new GameObject("CameraHolder").AddComponent<global::Tessaly.CameraControllerSpawner>();
        // The camera spawner becomes a sibling of the player under the same holder.
        eyes.Transform.SetParent(player.Transform.Parent, false);
        eyes._defaultCameraPreset = firstPerson ? CameraPreset.FPP : CameraPreset.TPP_Follow;
        // The head follows the camera preset once a frame has run: hidden for FPP, shown for
        // TPP_Follow.
        host.Step();
        Assert.Equal(!firstPerson, look.head!.ActiveSelf);

        var rep = new HumanRepresentation(player.GetComponent<PlayerGraphic>());
        rep.UIModeOn(_ => { }, true);
        Assert.True(look.head.ActiveSelf);
        // Ending the preview must bring back what the view wants and not simply leave the head on:
        // in the first-person row it is hidden again.
        rep.UIModeOff();
        Assert.Equal(!firstPerson, look.head.ActiveSelf);
    }

    /// Choosing clothes, the player's avatar holds nothing in its right hand, where the raised sword would cross its
    /// face as it turns; what it held is back in the hand afterwards, and other screens' previews keep it.
    [Fact]
    public void TheClothesPreviewOfThePlayerHoldsNothingInTheRightHandUntilItEnds()
    {
        var (_, look) = Player();
        var sword = new GameObject("Sword");
        // Things in the hand hang in two places, the lower right arm and the holding pivot, and
        // the preview has to hide both.
        sword.Transform.SetParent(look.rightArmLower!.Transform, false);
        var block = new GameObject("Block");
        block.Transform.SetParent(look.holdingPivot!.Transform, false);

        var clothes = HumanRepresentation.OfControlledPlayer(null, _ => { })!;
        // Looks at the hierarchy and not at the object's own flag, so it holds whether the object
        // itself or a parent is switched off.
        Assert.False(sword.ActiveInHierarchy || block.ActiveInHierarchy, "the preview shows what the hand holds");
        clothes.UIModeOff();
        Assert.True(sword.ActiveInHierarchy && block.ActiveInHierarchy, "the hand lost what it held");

        // Made through the constructor and not through OfControlledPlayer, this preview leaves the
        // hand alone.
        var other = new HumanRepresentation(PlayerGraphic.controlledPlayerInstance);
        other.UIModeOn(_ => { }, true);
        Assert.True(sword.ActiveInHierarchy);
        other.UIModeOff();
    }

    [Fact]
    public void ADragTurnsTheModelAndStopsTheSpinWhileItLasts()
    {
        var rotator = new GameObject("Rotator").AddComponent<ModelDragRotator>();
        var model = new GameObject("Model");
        rotator.modelToRotate = model;
        var drag = new PointerEventData(null) { Delta = new Vector2(100, 0) };

        rotator.OnBeginDrag(drag);
        // Three frames pass with the drag begun but not moved; the angle stays 0 because the idle
        // spin is stopped.
        host.StepFrames(3);
        Assert.Equal(0, model.Transform.LocalEulerAngles.Y, 3);
        rotator.OnDrag(drag);
        // A drag of 100 to the right turns the model by -50 degrees, half a degree per unit, and
        // -50 reads as 310.
        Assert.Equal(310, model.Transform.LocalEulerAngles.Y, 2);

        rotator.OnEndDrag(drag);
        host.StepFrames(4);
        // The spin is back after the drag: four frames take the angle from 310 to 309.
        Assert.Equal(309, model.Transform.LocalEulerAngles.Y, 2);
    }

    private static Material Skin(string name) => new(Shader.Find("Lit/Vertex Color")!) { Name = name };

    /// <summary>
    /// Starts a flash of 0.6 seconds from gray to black. A component already on the object is used
    /// again, so a second call during a flash is a restart. The fields are filled before
    /// StartFlash, which works from them.
    /// </summary>
    private static MaterialColorBump Flash(GameObject on, params Material[] materials)
    {
        var bump = on.GetComponent<MaterialColorBump>() ?? on.AddComponent<MaterialColorBump>();
        bump.duration = 0.6f;
        bump.startColor = Color.Gray;
        bump.endColor = Color.Black;
        bump.materials = [.. materials];
        bump.StartFlash();
        return bump;
    }

    [Fact]
    public void AFlashEndsOnTheRealClockEvenWhileTheGameIsPaused()
    {
        var skin = Skin("skin");
        var lit = skin.Shader;
        var part = new GameObject("Part");
        Flash(part, skin);
        Time.TimeScale = 0;

        // After 0.3 of 0.6 seconds the highlight is still on, although the game's own time stands
        // still.
        host.StepFrames(3, 0.1f);
        Assert.Equal(MaterialColorBump.HighlightShader, skin.Shader.Name);
        Assert.NotEqual(Color.Black, skin.GetColor(MaterialColorBump.HighlightColor));
        // Five more frames bring the total to 0.8 seconds, past the end: the shader is back, the
        // highlight colour has reached its end value and the component has removed itself.
        host.StepFrames(5, 0.1f);
        Assert.Same(lit, skin.Shader);
        Assert.Equal(Color.Black, skin.GetColor(MaterialColorBump.HighlightColor));
        Assert.Null(part.GetComponent<MaterialColorBump>());
    }

    [Fact]
    public void ARestartedFlashStillEndsOnTheMaterialsOwnShader()
    {
        var (skin, other) = (Skin("skin"), Skin("other"));
        var lit = skin.Shader;
        var part = new GameObject("Part");
        Flash(part, skin, other);
        host.StepFrames(2, 0.1f);
        // A second change within the flash; the other material is no longer on the part.
        Flash(part, skin);
        // No frame passes between the restart and this check, so StartFlash itself has to give
        // back the shader of a material it no longer covers.
        Assert.Same(lit, other.Shader);
        host.StepFrames(8, 0.1f);
        // The restart finds the skin already highlighted; had it taken that shader for the skin's
        // own, the flash would end on the highlight.
        Assert.Same(lit, skin.Shader);
    }

    [Fact]
    public void ASkinSharedByTwoFlashingPartsEndsUnhighlighted()
    {
        var skin = Skin("skin");
        var lit = skin.Shader;
        Flash(new GameObject("Left arm"), skin);
        // The second flash begins while the first has the shared material highlighted, so it too
        // must end on the shader from before both.
        Flash(new GameObject("Right arm"), skin);
        host.StepFrames(8, 0.1f);
        Assert.Same(lit, skin.Shader);
    }

    [Fact]
    public void OnlyThePlayersOwnChangesFlash()
    {
        var player = BlockyAvatarTemplate.Build("Player", isNPC: false).GetComponent<OldPlayerGraphicController>()!;
        var npc = BlockyAvatarTemplate.Build("Character", isNPC: true).GetComponent<OldPlayerGraphicController>()!;
        // Lets start-up dressing, and a flash it may have caused, run out, so that what is found
        // below comes from the two changes that follow.
        host.StepFrames(60);
        player.SetBodyPartMaterial(BodyPart.Head, 1);
        npc.SetBodyPartMaterial(BodyPart.Head, 2);
        Assert.NotNull(player.head!.GetComponent<MaterialColorBump>());
        Assert.Equal(EaseType.OutExpo, player.head!.GetComponent<MaterialColorBump>()!.easing);
        Assert.Null(npc.head!.GetComponent<MaterialColorBump>());
    }
}
