/*
 * Checks that BlinkText swings a label between two colours while running and restores the label's
 * own colour when disabled.
 */
using Platform.Hosting;
using Platform.UI;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// A beaten record's label swinging between two colours.
public sealed class BlinkTextTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBlendSwingsOneStepPastEitherEndTheColourStaysBetweenAndDisablingPutsTheTextsBack()
    {
        var label = new GameObject("Label").AddComponent<Text>();
        label.Color = Color.White;
        var holder = new GameObject("Holder");
        // Kept inactive while the fields are set, so the component is enabled only once they are
        // filled.
        holder.SetActive(false);
        var blink = holder.AddComponent<BlinkText>();
        (blink._Text, blink._LerpPower, blink._BlinkColor1, blink._BlinkColor2) = ([label], 0.3f, Color.Black, Color.Red);
        holder.SetActive(true);
        blink.StartBlinking();

        var blends = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            host.Step(1f / 30);
            blends.Add(blink.blend);
            Assert.InRange(label.Color.R, 0f, 1f);
            // Black and red both have no green, so white's green of 1 must be gone from the first
            // step.
            Assert.Equal(0f, label.Color.G);
        }
        // The blend may pass an end by one step of 0.3, though the colour may not.
        Assert.InRange(blends.Max(), 1f, 1.3f);
        Assert.InRange(blends.Min(), -0.3f, 0f);

        holder.SetActive(false);
        Assert.Equal(Color.White, label.Color);
    }
}
