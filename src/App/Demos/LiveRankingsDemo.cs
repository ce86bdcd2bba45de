/*
 * Selects the rankings variant of LiveDemo by overrides alone; the demo name "live-rankings" and
 * page name "rankings" are separate values.
 */
namespace App.Demos;

public sealed class LiveRankingsDemo : LiveDemo
{
    public override string Name => "live-rankings";

    public override string Description => "The rankings with a local backend: daily and global lists, the daily reward, a nickname, the older list and, from the tab's More button, the rankings' own screen with a head on each row.";

    protected override string PageName => "rankings";
}
