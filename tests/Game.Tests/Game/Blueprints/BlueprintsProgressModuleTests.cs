/*
 * Wires a progress module to loose UI objects and drives it only through the IN_BLUEPRINT_RANGE
 * fact. Each context carries its own delegates for filling, destroying and writing progress, so
 * the recorded calls and the text reveal which context the module used.
 */
using Common.Facts;
using Gameplay;
using Platform.Hosting;
using Platform.UI;
using States;

namespace Game.Tests.Game.Blueprints;

public sealed class BlueprintsProgressModuleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePanelFollowsTheFirstFillContextAndHidesTheSliderWithoutOne()
    {
        var module = new GameObject("progress").AddComponent<BlueprintsProgressModule>();
        module.progressSlider = new GameObject("slider").AddComponent<Slider>();
        module.progressText = new GameObject("text").AddComponent<Text>();
        module.autoFillButton = new GameObject("fill").AddComponent<Button>();
        module.removeButton = new GameObject("remove").AddComponent<Button>();
        module.Init();
        Assert.False(module.progressSlider.GameObject.ActiveSelf);

        var calls = new List<string>();
        BlueprintFillContext Context(string name) => new()
        {
            instantFill = () => calls.Add(name + " fill"),
            destroy = () => calls.Add(name + " destroy"),
            setProgressSlider = (slider, text) => text!.Value = name,
        };
        var facts = GameplayFacts.get!;
        facts.AddFact(Fact.IN_BLUEPRINT_RANGE, Context("first"));
        // With two contexts under one fact, the one added first must win for the text and for both
        // buttons.
        facts.AddFact(Fact.IN_BLUEPRINT_RANGE, Context("second"));
        host.Step();

        Assert.True(module.progressSlider.GameObject.ActiveSelf);
        Assert.Equal("first", module.progressText.Value);
        module.autoFillButton.OnClick.Invoke();
        module.removeButton.OnClick.Invoke();
        // The exact list also proves that each click ran its delegate once and that the second
        // context was left alone.
        Assert.Equal(["first fill", "first destroy"], calls);

        // A single removal without naming a context is enough to hide the slider, although two
        // contexts were added.
        facts.RemoveFact(Fact.IN_BLUEPRINT_RANGE);
        host.Step();
        Assert.False(module.progressSlider.GameObject.ActiveSelf);
    }
}
