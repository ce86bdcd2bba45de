/*
 * Builds a modern menu state on a given machine for tests, using the currency shop's template as
 * its interface and one bare page for each tab name.
 */
using ModernUI.States;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Live;

/// The modern tabbed menu registered beside play, with a page per tab name.
public static class ModernMenuFixture
{
    public static MenuState AddMenu(GameObject machine, params string[] tabs)
    {
        CurrencyShopViews.Register();
        var menu = ViewKit.AddState<MenuState>(machine);
        menu.uiTemplateResource = CurrencyShopViews.SHOP;
        menu.fragments = [.. tabs.Select(Tab)];
        return menu;
    }

    private static FragmentInfo Tab(string name)
    {
        var page = new GameObject(name);
        // Hidden before the fragment is added, so the page does not become active by itself.
        page.SetActive(false);
        page.UseTransform<RectTransform>();
        page.AddComponent<Fragment>();
        return new FragmentInfo { fragmentName = name, fragment = page };
    }
}
