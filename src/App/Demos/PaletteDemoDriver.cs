using Common.Facts;
using Common.Managers;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Opens the classic block palette once the gameplay screen is up, then switches to the alternative steering
/// and its modern picker, then shows the building spots' furniture grid.</summary>
public sealed class PaletteDemoDriver : Behaviour
{
    public int classicAtFrame = 30;
    // The later steps count from the classic palette's picture.
    public int scrolledAfter = 15;
    public int modernAfter = 80;
    public int gridAfter = 170;

    // Each chooser is pictured once its thumbnails have been rendered.
    private const int ShownAfter = 40;
    // Frames the classic grid's cells stay as they are before it counts as filled.
    private const int FilledFor = 5;

    private int frame;
    private int shownAt = -1;
    private int cells = -1;
    private int cellsSince;

    protected override void Update()
    {
        frame++;
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (frame == classicAtFrame)
        {
            // The custom tab holds the spawner blocks, pictured as what they make.
            Platform.Storage.Prefs.SetInt(BlocksFragment.lastOpenedCategoryKey, (int)Voxel.Category.custom);
            BlocksPopupState.Show(false);
        }
        if (shownAt < 0)
        {
            if (frame > classicAtFrame) AwaitClassicFilled();
            return;
        }
        var since = frame - shownAt;
        // The grid scrolls: its last row is seen too, as a player would wheel down to it.
        if (since == scrolledAfter && GameObject.FindFirstObjectByType<BlocksFragment>()?.GetComponentInChildren<Platform.UI.ScrollRect>() is { } grid)
            grid.VerticalNormalizedPosition = 0;
        if (since == scrolledAfter + 20) DemoCheckpoints.Reach("classic palette's last row shown");
        if (since == modernAfter)
        {
            machine.PopStatesUntil<GameplayState>();
            GameplayFacts.get?.AddFact(Fact.TAVO_STEERING, new TavoContext());
            BlocksPopupState.Show(false);
        }
        if (since == modernAfter + ShownAfter) DemoCheckpoints.Reach("modern picker shown");
        if (since == gridAfter)
        {
            machine.PopStatesUntil<GameplayState>();
            BuildStaticPlaceState.Open(false);
        }
        if (since == gridAfter + ShownAfter) DemoCheckpoints.Reach("furniture grid shown");
    }

    // The palette's cells come in over frames, a few to each on a busy machine: pictured once all stand, whole rows.
    private void AwaitClassicFilled()
    {
        if (GameObject.FindFirstObjectByType<BlocksFragment>() is not { scrollListContentView: { } content }) return;
        var count = content.Transform.ChildCount;
        if (count != cells) (cells, cellsSince) = (count, frame);
        if (frame < classicAtFrame + ShownAfter || frame - cellsSince < FilledFor) return;
        shownAt = frame;
        DemoCheckpoints.Reach("classic palette shown");
    }
}
