/*
 * Checks the static ExclamationMarkController, which creates a marker under a parent the first
 * time a key is shown and returns null for a key already recorded. The keys are kept in
 * exclamationData and written to the preferences under KEY. Clearing a key removes its marker but
 * not its record, so the key stays used up.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Platform.UI;

namespace Game.Tests.World.Hud;

/// Markers show once per key, and the keys are remembered for good.
public sealed class ExclamationMarkControllerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    private static GameObject Template()
    {
        var mark = new GameObject("Mark");
        // The unusual size lets the test see that the marker takes its size from the template.
        mark.UseTransform<RectTransform>().SizeDelta = new Vector2(30, 40);
        return mark;
    }

    [Fact]
    public void AKeyGetsOneMarkerNearTheTopRightAndIsStored()
    {
        var parent = new GameObject("Button");
        parent.UseTransform<RectTransform>();
        var placement = ExclamationMarkController.CreateDefaultMarkPlacement(parent, Template());

        var mark = ExclamationMarkController.ShowExclamationMark("k", placement);

        Assert.NotNull(mark);
        var rect = (RectTransform)mark!.Transform;
        Assert.Same(parent.Transform, rect.Parent);
        Assert.Equal(new Vector2(0.8f, 1), rect.AnchorMin);
        Assert.Equal(new Vector2(30, 40), rect.SizeDelta);
        // The quotes are part of the search, so the key must be stored as a quoted string and not
        // merely occur as a letter in other text.
        Assert.Contains("\"k\"", Prefs.GetString(ExclamationMarkController.KEY, ""));
        Assert.Null(ExclamationMarkController.ShowExclamationMark("k", placement));
    }

    [Fact]
    public void WithoutATemplateOfItsOwnAKeyGetsTheGamesMarker()
    {
        // The game's own marker is used when no template is passed, so the game areas are joined
        // before it is asked for.
        global::Common.Managers.GameAreas.Join();
        var parent = new GameObject("Button");
        parent.UseTransform<RectTransform>();

        var mark = ExclamationMarkController.ShowExclamationMark("plain", parent);

        Assert.NotNull(mark);
        Assert.Same(parent.Transform, mark!.Transform.Parent);
        Assert.Equal("!", mark.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void ARecordedKeyNeverShowsAMarkerAndClearingKeepsItRecorded()
    {
        // Called without a placement, this only records the key, which is enough to refuse the
        // marker asked for below.
        ExclamationMarkController.ShowExclamationMark("seen");
        var parent = new GameObject("Button");
        parent.UseTransform<RectTransform>();
        Assert.Null(ExclamationMarkController.ShowExclamationMark("seen", ExclamationMarkController.CreateDefaultMarkPlacement(parent, Template())));

        var other = ExclamationMarkController.ShowExclamationMark("other", ExclamationMarkController.CreateDefaultMarkPlacement(parent, Template()));
        ExclamationMarkController.ClearMarksWithKey("other");
        // Destruction takes effect with the step, so the marker is checked only after it.
        host.Step(0.02f);

        // An engine object converts to false once destroyed, so this checks that the marker is
        // gone although the variable still holds a reference.
        Assert.False(other);
        Assert.True(ExclamationMarkController.ExclamationMarkShown("other"));
        // Assigning a copy of the list to the property must leave both keys, "seen" and "other",
        // in place.
        ExclamationMarkController.exclamationData = [.. ExclamationMarkController.exclamationData];
        Assert.Equal(2, ExclamationMarkController.exclamationData.Count);
    }
}
