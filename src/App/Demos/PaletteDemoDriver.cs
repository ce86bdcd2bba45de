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
    public int scrolledAtFrame = 85;
    public int modernAtFrame = 150;
    public int gridAtFrame = 240;

    // Each chooser is pictured once its thumbnails have been rendered.
    private const int ShownAfter = 40;

    private int frame;

    protected override void Update()
    {
        frame++;
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (frame == classicAtFrame + ShownAfter) DemoCheckpoints.Reach("classic palette shown");
        // The grid scrolls: its last row is seen too, as a player would wheel down to it.
        if (frame == scrolledAtFrame && GameObject.FindFirstObjectByType<BlocksFragment>()?.GetComponentInChildren<Platform.UI.ScrollRect>() is { } grid)
            grid.VerticalNormalizedPosition = 0;
        if (frame == scrolledAtFrame + 20) DemoCheckpoints.Reach("classic palette's last row shown");
        if (frame == modernAtFrame + ShownAfter) DemoCheckpoints.Reach("modern picker shown");
        if (frame == gridAtFrame + ShownAfter) DemoCheckpoints.Reach("furniture grid shown");
        if (frame == classicAtFrame)
        {
            // The custom tab holds the spawner blocks, pictured as what they make.
            Platform.Storage.Prefs.SetInt(BlocksFragment.lastOpenedCategoryKey, (int)Voxel.Category.custom);
            BlocksPopupState.Show(false);
        }
        if (frame == gridAtFrame)
        {
            machine.PopStatesUntil<GameplayState>();
            BuildStaticPlaceState.Open(false);
        }
        if (frame != modernAtFrame) return;
        machine.PopStatesUntil<GameplayState>();
        GameplayFacts.get?.AddFact(Fact.TAVO_STEERING, new TavoContext());
        BlocksPopupState.Show(false);
    }
}
