/*
 * Opens the build shop in the running main scene and compares where the Trains list lies with
 * where the Blueprints list lies. Gameplay has to be reached before the shop is opened, and ListOf
 * then switches to a tab, lets it lay out and measures its list in world space.
 */
using Game.Tests.World;
using ModernUI.States;
using Platform.UI;
using Scenes;

namespace Game.Tests.Minigames.Trains;

/// The build shop's Trains tab, laid out as the shop's other tabs are.
public sealed class BuildShopTrainsTabTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// GetWorldCorners starts at the bottom left and goes clockwise, so corner 0 holds the bottom
    /// edge and corner 2 the top.
    /// </summary>
    private static (float Bottom, float Top) Span(Transform area)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)area).GetWorldCorners(corners);
        return (corners[0].Y, corners[2].Y);
    }

    // The list area of that name on the tab's page, once the shop shows it.
    private (float Bottom, float Top) ListOf(string tab, string area)
    {
        var shop = Assert.IsType<ModernBlueprintsShopState>(run.Machine.currentState);
        shop.connector!.SwitchFragments(shop.connector.content.fragments.Single(f => f.fragmentName == tab), false);
        run.Step(0.5f);
        // Objects of the same name may sit on a page that is not showing, so only an active one
        // counts.
        var list = shop.connector.contentContainer!.GetComponentsInChildren<RectTransform>().First(t => t.GameObject.Name == area && t.GameObject.ActiveInHierarchy);
        return Span(list);
    }

    [Fact]
    public void TheTrainsListStartsAtTheTopOfItsPageLikeTheBlueprints()
    {
        run.ToGameplay();
        Assert.True(ModernBlueprintsShopState.Open(BlueprintShopViews.BlueprintsTab));
        run.Step(1f);
        var blueprints = ListOf(BlueprintShopViews.BlueprintsTab, "Grid");
        var trains = ListOf("Trains", "MetroTrains");

        var page = blueprints.Top - blueprints.Bottom;
        // The limits are shares of the blueprints' height, so they do not depend on the screen's
        // size: on a page 1000 high, the trains must start less than 120 below the top and take
        // more than 800.
        Assert.True(blueprints.Top - trains.Top < page * 0.12f, $"The trains start at {trains.Top}, the blueprints at {blueprints.Top}.");
        Assert.True(trains.Top - trains.Bottom > page * 0.8f, $"The trains take {trains.Top - trains.Bottom} of a {page} high page.");
    }
}
