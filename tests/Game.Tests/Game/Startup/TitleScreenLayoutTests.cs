/*
 * The title is opened first and the screen resized afterwards, so the layout has to follow the
 * change. The boxes of the daily chest, its timer and its prize are then compared with those of
 * four title buttons, and no pair may overlap. Box measures whole rectangles, while the timer is
 * measured through TextInk.
 */
using Common.Managers;
using Game.Tests.Common;
using Gameplay;
using Platform.UI;
using Rect = Platform.Mathematics.Rect;

namespace Game.Tests.Game.Startup;

/// The title screen as a player meets it, on screens of the shapes a desktop has.
public sealed class TitleScreenLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        // The screen size is static and outlives the GameBoot, so it is put back for the tests
        // that follow.
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheDailyChestAndItsTimerLeaveTheButtonsFree(int width, int height)
    {
        var connector = (global::States.TitleStateCommonConnector)boot.ToTitle().connector!;
        Screen.SetSize(width, height);
        // A few frames let the layout settle at the new size before anything is measured.
        boot.StepFor(0.3f);
        var chest = Manager.Get<DailyChestManager>()!.runningInstance!.GetComponent<DailyChestUI>()!;
        Assert.True(chest.graphicsTemplate!.ActiveInHierarchy, "The title shows no daily chest.");
        var pieces = new List<(string Name, Rect Box)>
        {
            ("chest", Box((RectTransform)chest.connectedChest!.Transform)),
            ("timer \"" + chest.timerText!.Value + "\"", TextInk.Of(chest.timerText)),
            ("prize", Box(chest.animatedText!.RectTransform)),
        };
        // A timer without text would have nothing to cover a button with, and its overlap check
        // would prove nothing.
        Assert.NotEmpty(chest.timerText.Value);
        Button[] buttons = [connector.startButton!, connector.seeOtherGamesButton!, connector.facebookButton!, connector.privacyPolicy!.GetComponent<Button>()!];
        foreach (var button in buttons)
        foreach (var (name, box) in pieces)
            Assert.False(box.Overlaps(Box((RectTransform)button.Transform)), $"The daily {name} covers {button.GameObject.Name}.");
    }

    private static Rect Box(RectTransform piece)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        piece.GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, lower left and upper right, so they give the
        // minimum and maximum of an unrotated piece.
        return Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }
}
