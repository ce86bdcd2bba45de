/*
 * Follows the player's live model through the preview window: borrowed when the window opens,
 * handed back when it closes. The constructor prepares the skins and registers the debug views,
 * which the test then loads by resource name. Host steps separate opening, inspection and closing.
 */
using Code.DebugWindows;
using Gameplay;
using Platform.Hosting;
using Platform.UI;
using Scenes;

namespace Game.Tests.Dev;

/// The developer's preview of the player: the live model borrowed onto the canvas's stand, and given back.
public sealed class PlayerPreviewWindowTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public PlayerPreviewWindowTests()
    {
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins().Take(3).ToList();
        skins.Init();
        DebugWindowViews.Register();
    }

    public void Dispose()
    {
        // The controlled player is static and would otherwise outlive this test.
        PlayerGraphic.controlledPlayerInstance = null;
        host.Dispose();
    }

    [Fact]
    public void TheWindowStandsThePlayerBeforeItsCameraAndGivesTheModelBackWhenClosed()
    {
        var player = BlockyAvatarTemplate.Build("Player", isNPC: false);
        PlayerGraphic.controlledPlayerInstance = player.GetComponent<PlayerGraphic>();
        var model = player.GetComponent<OldPlayerGraphicController>()!.graphicRepresentation!;
        var window = EngineObject.Instantiate(Resources.Load<GameObject>(DebugWindowViews.PLAYER_PREVIEW)!, new GameObject("Canvas").Transform);
        host.Step();

        var canvas = window.GetComponent<SpawnHumanCanvas>()!.humanModelCanvasInstance!;
        var stand = canvas.GetComponent<HackyTemp.SpawnPoint>()!.spawnPoint!;
        // The model isn't put straight on the stand: a holder in between carries the offset and is
        // what dragging rotates.
        var holder = model.Transform.Parent!;
        Assert.Same(stand, holder.Parent);
        Assert.Equal(new Vector3(-0.5f, 0, 0), holder.LocalPosition);
        Assert.Same(holder.GameObject, canvas.GetComponent<ModelDragRotator>()!.modelToRotate);

        window.GetComponent<PlayerPreviewWindow>()!.close!.OnClick.Invoke();
        // The closed window and its canvas are gone only once a frame has passed.
        host.Step();
        // Compared with == because a destroyed engine object equals null while the local still
        // holds a reference, which Assert.Null would see.
        Assert.True(window == null);
        Assert.True(stand == null);
        // The model hung below the stand, so it survives only if it is moved back before the stand
        // is destroyed.
        Assert.True(model != null);
        Assert.Same(player.Transform, model.Transform.Parent);
    }
}
