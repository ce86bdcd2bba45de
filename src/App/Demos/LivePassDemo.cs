/*
 * Points LiveDemo at the "pass" page through overrides alone; the demo's own name is plain "live".
 */
namespace App.Demos;

public sealed class LivePassDemo : LiveDemo
{
    public override string Name => "live";

    public override string Description => "The season pass with a local backend: golden blocks, the reward track and its challenges.";

    protected override string PageName => "pass";
}
