/*
 * Checks how a ModelDescription records what is declared to it: the identifier comes from a
 * version number or a given name, and each AddDescription call supplies a key's type, default and
 * place in the order.
 */
using Common.Model;
using ValueType = Common.Model.ModelDescription.ValueType;

namespace Game.Tests.Common.Model;

public class ModelDescriptionTests
{
    [Fact]
    public void IdentifierIsTheVersionTextOrTheGivenName()
    {
        Assert.Equal("8", new ModelDescription(8).GetIdentifier());
        Assert.Equal("translations", new ModelDescription("translations").GetIdentifier());
    }

    [Fact]
    public void LaterDeclarationWinsTheTypeButEarlierDefaultsStay()
    {
        var d = new ModelDescription(1);
        d.AddDescription("k", 3, ValueRange.Count);
        // The second declaration changes the reported type to FLOAT, but the int default 3 stays
        // in its own table, so GetInt and GetFloat each still find a value.
        d.AddDescription("k", 1.5f, ValueRange.Factor);
        Assert.Equal(ValueType.FLOAT, d.GetTypeFor("k", out var nonDefined));
        Assert.False(nonDefined);
        Assert.Equal(3, d.GetDefaultSettings().GetInt("k"));
        Assert.Equal(1.5f, d.GetDefaultSettings().GetFloat("k"));
    }

    [Fact]
    public void UndeclaredKeysAreText()
    {
        var d = new ModelDescription(1);
        // The out flag is what tells a key that merely falls back to TEXT from one declared as
        // text.
        Assert.Equal(ValueType.TEXT, d.GetTypeFor("x", out var nonDefined));
        Assert.True(nonDefined);
    }

    [Fact]
    public void KeysComeInDeclarationOrderWithTheirTypes()
    {
        var d = new ModelDescription(1);
        d.AddDescription("t", "a");
        d.AddDescription("b", true);
        d.AddDescription("i", 1, ValueRange.Count);
        Assert.Equal(
            [new("t", ValueType.TEXT), new("b", ValueType.BOOL), new KeyValuePair<string, ValueType>("i", ValueType.INT)],
            d.GetKeysAndTypes());
    }
}
