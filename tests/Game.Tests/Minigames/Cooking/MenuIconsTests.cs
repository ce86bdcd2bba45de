/*
 * Checks how CookingMenuIcons puts replacement and extra icons on three menu buttons and switches
 * the buttons' own icons on and off. The constructor gives every button an icon and then a holder,
 * and the tests pass those two arrays to a fresh menu object. Results are read back from the
 * object tree, so the order of a button's children is what tells a replacement from an own icon.
 */
using Platform.Hosting;
using States;

namespace Game.Tests.Minigames.Cooking;

/// Three menu buttons, each with its own icon and a holder for an extra one.
public sealed class MenuIconsTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host is up before the buttons are created
    /// on the next line.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly GameObject[] buttons = [.. Enumerable.Range(0, 3).Select(k => new GameObject("Button" + k))];
    private readonly GameObject?[] icons;
    private readonly Transform?[] holders;

    public MenuIconsTests()
    {
        // Icons are attached before holders, so child 0 of an untouched button is its own icon. A
        // replacement placed in front of that icon becomes child 0, which is what FirstChild
        // reads.
        icons = [.. buttons.Select(b => (GameObject?)Child(b, "Icon"))];
        holders = [.. buttons.Select(b => (Transform?)Child(b, "Holder").Transform)];
    }

    public void Dispose() => host.Dispose();

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    private static string Named(Transform copy) => copy.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    private static string FirstChild(GameObject button) => Named(button.Transform.GetChild(0));

    [Theory]
    [InlineData(3, -1, 3, "ABC")]
    // A set of two is no set: nothing is replaced.
    [InlineData(2, -1, 3, "")]
    // The first gap ends the replacing.
    [InlineData(3, 1, 3, "A")]
    [InlineData(3, 0, 3, "")]
    [InlineData(3, -1, 2, "")]
    public void ReplacementsGoInFrontOfTheOwnIconsOnlyAsASetOfThree(int replacements, int gap, int ownIcons, string replaced)
    {
        var menu = new CookingMenuIcons
        {
            iconsReplacement = [.. Enumerable.Range(0, replacements).Select(k => k == gap ? null : new GameObject("Replacement" + (char)('A' + k)))],
        };

        menu.Spawn(icons[..ownIcons], holders);

        // Takes the last letter of each replacement found at child 0, in button order. With gap 1
        // the set is A, null, C: button 0 gives "A", the others still begin with their own icon,
        // so the result is "A".
        var placed = string.Concat(buttons.Select(FirstChild).Where(n => n.StartsWith("Replacement", StringComparison.Ordinal)).Select(n => n[^1]));
        Assert.Equal(replaced, placed);
    }

    [Fact]
    public void AnExtraIconGoesIntoEveryHolder()
    {
        var menu = new CookingMenuIcons { additionalButtonIcon = new GameObject("Extra") };

        menu.Spawn(icons, holders);

        Assert.All(holders, holder => Assert.Equal(["Extra"], holder!.Select(Named)));
        Assert.True(menu.useAdditionalIcons);
    }

    [Fact]
    public void WithoutAnExtraIconTheHoldersStayEmpty()
    {
        var menu = new CookingMenuIcons();

        menu.Spawn(icons, holders);

        Assert.All(holders, holder => Assert.Equal(0, holder!.ChildCount));
        Assert.False(menu.useAdditionalIcons);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOwnIconsShowOnlyWhileTheScreenUsesThem(bool used)
    {
        var menu = new CookingMenuIcons { useDefaultIcons = used };

        menu.ShowDefaultIcons(icons);

        Assert.All(icons, icon => Assert.Equal(used, icon!.ActiveSelf));
    }
}
