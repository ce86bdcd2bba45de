/*
 * Checks a counter that gathers added amounts into one label and, once no more have come for about
 * a second, sends off a copy of the template with the sum. The constructor builds the objects by
 * hand; the tests then add amounts, run time forward in small frames and look at the label and the
 * flying copy.
 */
using Common.UIEffects;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Common.UIEffects;

public sealed class CounterTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Counter counter;
    private readonly Text label;

    public CounterTests()
    {
        var obj = new GameObject("counter");
        // Inactive until the references are set, so the counter does not wake without its label
        // and template.
        obj.SetActive(false);
        obj.UseTransform<RectTransform>();
        label = obj.AddComponent<Text>();
        var icon = new GameObject("icon");
        icon.UseTransform<RectTransform>().SetParent(obj.Transform, false);
        icon.AddComponent<Image>();
        var template = new GameObject("label");
        template.UseTransform<RectTransform>();
        template.AddComponent<Text>();
        counter = obj.AddComponent<Counter>();
        counter.text = label;
        counter.textTemplate = template;
        obj.SetActive(true);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private void Seconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.05f) host.Step(0.05f);
    }

    /// <summary>
    /// An instantiated copy takes the template's name with (Clone) added, which tells it from the
    /// template itself.
    /// </summary>
    private static Text? FlyingLabel() => GameObject.Find("label(Clone)")?.GetComponent<Text>();

    [Fact]
    public void AmountsInQuickSuccessionFlyAsOneSum()
    {
        Assert.False(label.Enabled);
        counter.OnResourceAdded(5, 0);
        Assert.True(label.Enabled);
        Seconds(0.5f);
        counter.OnResourceAdded(3, 0);
        Seconds(0.5f);
        counter.OnResourceAdded(2, 0);
        Assert.Equal("+10", label.Value);
        // Each amount starts the wait anew: 0.8 s after the last one nothing flies, but by 1.2 s
        // the sum 5 + 3 + 2 does.
        Seconds(0.8f);
        Assert.Null(FlyingLabel());
        Seconds(0.4f);
        Assert.Equal("+10", FlyingLabel()?.Value);
        Assert.Equal(0, counter.keptResource);
        Assert.False(label.Enabled);
    }

    [Fact]
    public void ASumGatheredWhileTheLastOneLeavesShowsOnceItHasLeft()
    {
        counter.OnResourceAdded(14, 0);
        Seconds(1.05f);
        Assert.Equal("+14", FlyingLabel()?.Value);
        // The copy still swells over the counter's place: the next sum waits under it, then shows alone.
        counter.OnResourceAdded(7, 0);
        Assert.False(label.Enabled);
        Seconds(0.4f);
        Assert.True(label.Enabled);
        Assert.Equal("+7", label.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void NothingOrLessChangesNothing(int amount)
    {
        counter.OnResourceAdded(amount, 0);
        Assert.False(label.Enabled);
        Assert.Equal(0, counter.keptResource);
        Seconds(2f);
        Assert.Null(FlyingLabel());
    }

    [Fact]
    public void OutsideTheGameplayScreenTheLabelIsDroppedInsteadOfFlown()
    {
        counter.OnResourceAdded(4, 0);
        Seconds(1.2f);
        Assert.NotNull(FlyingLabel());
        // No gameplay screen is set up here, so the copy is gone by about 1.6 s.
        Seconds(0.4f);
        Assert.Null(FlyingLabel());
    }
}
