using Common.Utils;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Cooking;

/// The counters placed in the world show what they are for: a pizza on the pizza counter, a till on the shop's, each
/// standing on the counter's top, not sunk into it or floating.
public sealed class CounterLookTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public CounterLookTests() => CounterViews.Register();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(CounterViews.PIZZA_COUNTER, "product_pizza")]
    [InlineData(CounterViews.SHOP_COUNTER, "cash_register")]
    public void WhatTheCounterIsForStandsOnItsTop(string counter, string onTop)
    {
        var placed = EngineObject.Instantiate(Resources.Load<GameObject>(counter)!, Vector3.Zero, Quaternion.Identity);
        var top = RenderersBounds.MaximumBounds(placed.Transform.Find("kitchen_counter")!.GameObject).Max.Y;
        var thing = placed.Transform.Find(onTop);
        Assert.True(thing != null, $"{counter} shows no {onTop}");
        // Both models stand on their origin; a headless run never draws, so moved renderers keep their first bounds.
        Assert.InRange(thing!.Position.Y, top - 0.01f, top + 0.01f);
    }
}
