/*
 * Sets up the event variant of LiveDemo purely through overridden strings; all its running
 * behaviour is inherited.
 */
namespace App.Demos;

public sealed class LiveEventDemo : LiveDemo
{
    public override string Name => "live-event";

    public override string Description => "The weekly build event with a local backend: start screen, points posted, main page, tier claim, finished screen and the next event.";

    protected override string PageName => "event";
}
