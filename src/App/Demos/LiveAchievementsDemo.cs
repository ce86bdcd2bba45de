/*
 * Runs the shared live scene with the achievements page, which LiveDemo finds by matching PageName
 * exactly.
 */
namespace App.Demos;

public sealed class LiveAchievementsDemo : LiveDemo
{
    public override string Name => "live-achievements";

    public override string Description => "The achievements with a local backend: an achievement banner, a reminder banner and the achievements tab with a step claimed.";

    protected override string PageName => "achievements";
}
