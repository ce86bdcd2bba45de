using System.Xml;

namespace Game.Tests.Common.Utils.Xml;

public class XmlSerializationExtensionsTests
{
    public class Outfit
    {
        public string name = "";
        public int level;
        public List<string> parts = [];
    }

    [Fact]
    public void TextRoundTripKeepsPublicFieldsAndDeclaresUtf16()
    {
        var outfit = new Outfit { name = "Pirate <&>", level = 3, parts = ["hat", "hook"] };

        var xml = outfit.XMLSerialize_ToString();
        var back = xml.XMLDeserialize_ToObject<Outfit>();

        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-16\"?>", xml);
        Assert.DoesNotContain("\n", xml);
        Assert.Equal(("Pirate <&>", 3), (back!.name, back.level));
        Assert.Equal(["hat", "hook"], back.parts);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void EmptyInputGivesTheEmptyValue(string? xml)
    {
        Assert.Null(xml.XMLDeserialize_ToObject<Outfit>());
        Assert.Equal(0, xml.XMLDeserialize_ToObject<int>());
        Assert.Null(((Outfit?)null).XMLSerialize_ToString());
    }

    [Fact]
    public void DocumentTypeDefinitionsAreRefused()
    {
        const string entityBomb =
            "<?xml version=\"1.0\"?><!DOCTYPE o [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;\">]><Outfit><name>&b;</name></Outfit>";

        var error = Assert.Throws<InvalidOperationException>(() => entityBomb.XMLDeserialize_ToObject<Outfit>());
        Assert.IsType<XmlException>(error.InnerException);
    }
}
