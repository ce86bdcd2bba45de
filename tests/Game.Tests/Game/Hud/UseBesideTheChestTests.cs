using Common.Managers;
using Game.Tests.World;
using Gameplay;
using ModernUI.States;
using Platform.Core;
using Platform.Diagnostics;
using Platform.UI;
using States;

namespace Game.Tests.Game.Hud;

/// The use button beside an aimed object goes as high as its controller's circle lets it (a machine close by, its
/// middle above the view); there it must stay clear of a ready daily chest, or a click meant for Use opens the chest.
public sealed class UseBesideTheChestTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheUseAtTheTopOfItsCircleMeetsNoneOfTheChest(int width, int height)
    {
        WallClock.Advance(TimeSpan.FromSeconds(31));
        run.ToGameplay();
        Screen.SetSize(width, height);
        // Where the quest drawer puts a ready chest on the walking HUD.
        Manager.Get<DailyChestManager>()!.SpawnIfNeeded(QuestDrawerModule.ChestPosition, true);
        run.Step(0.5f);
        var chest = Manager.Get<DailyChestManager>()!.runningInstance!;
        Assert.True(chest.ActiveInHierarchy, "No daily chest waits on the HUD.");

        Span<Vector3> corners = stackalloc Vector3[4];
        var chestRect = (RectTransform)chest.Transform;
        chestRect.GetWorldCorners(corners);
        var scale = (corners[2].X - corners[0].X) / chestRect.SizeDelta.X;
        var size = ((RectTransform)Resources.Load<GameObject>(ModuleLoader.FOLDER_PATH + global::Scenes.HudViews.USE_ACTION)!.Transform).SizeDelta * scale;
        var top = new Vector2(width / 2f, height / 2f + ContextModulesController.MAX_DISTANCE_FROM_MIDDLE * height);
        var use = new Rect(top.X - size.X / 2, top.Y - size.Y / 2, size.X, size.Y);

        foreach (var graphic in chest.GetComponentsInChildren<Graphic>())
        {
            if (!graphic.GameObject.ActiveInHierarchy || graphic.Color.A <= 0.01f || graphic is Text { Value.Length: 0 }) continue;
            ((RectTransform)graphic.Transform).GetWorldCorners(corners);
            var drawn = new Rect(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
            Assert.False(drawn.Overlaps(use), $"The chest's {graphic.GameObject.Name} at {drawn} lies over the highest Use at {use}.");
        }
    }
}
