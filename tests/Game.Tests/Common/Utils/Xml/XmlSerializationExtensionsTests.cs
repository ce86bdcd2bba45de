/*
 * Sends a small object through the XML helpers as text, as bytes and as files, and compares what
 * comes back. Files go to a temporary folder that is handed to the headless host as its data
 * directory, so paths relative to that directory can be checked on disk. Empty input, document
 * type definitions and paths that climb out of the folder are covered as well as the plain round
 * trips.
 */
using Common.Utils;
using System.Xml;
using Platform.Hosting;

namespace Game.Tests.Common.Utils.Xml;

public sealed class XmlSerializationExtensionsTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("xml").FullName;
    private readonly HeadlessHost host;

    /// <summary>
    /// Field initialisers run before the constructor body, so the folder already exists when the
    /// host receives it.
    /// </summary>
    public XmlSerializationExtensionsTests() => host = new HeadlessHost(new HostOptions { DataDir = dataDir });

    public void Dispose()
    {
        // The host goes first, so it is no longer using the folder when that is deleted.
        host.Dispose();
        Directory.Delete(dataDir, true);
    }

    public class Outfit
    {
        public string name = "";
        public int level;
        public List<string> parts = [];
    }

    [Fact]
    public void TextRoundTripKeepsPublicFieldsAndDeclaresUtf16()
    {
        // The angle brackets and the ampersand must be escaped on writing, or the XML could not be
        // parsed again.
        var outfit = new Outfit { name = "Pirate <&>", level = 3, parts = ["hat", "hook"] };

        var xml = outfit.XMLSerialize_ToString();
        var back = xml.XMLDeserialize_ToObject<Outfit>();

        // The declared encoding is UTF-16 because the result is a .NET string; the byte form
        // further down uses UTF-8 instead.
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
        // The empty value is the type's default, so with a value type a caller cannot tell missing
        // input from a real 0.
        Assert.Equal(0, xml.XMLDeserialize_ToObject<int>());
        Assert.Null(((Outfit?)null).XMLSerialize_ToString());
    }

    [Fact]
    public void DocumentTypeDefinitionsAreRefused()
    {
        // Entity b expands to five copies of a, a small form of the nesting that can grow without
        // bound in memory.
        const string entityBomb =
            "<?xml version=\"1.0\"?><!DOCTYPE o [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;\">]><Outfit><name>&b;</name></Outfit>";

        var error = Assert.Throws<InvalidOperationException>(() => entityBomb.XMLDeserialize_ToObject<Outfit>());
        // The parser's own error arrives wrapped. Checking the inner type shows that the reader
        // refused the document, not that the data failed to fit Outfit.
        Assert.IsType<XmlException>(error.InnerException);
    }

    [Fact]
    public void BytesCarryTheUtf8MarkAndReadBack()
    {
        // The first letter lies outside ASCII, so a wrong encoding on either side would change the
        // name.
        var bytes = new Outfit { name = "Żeglarz" }.XMLSerialize_ToArray()!;

        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, bytes[..3]);
        Assert.Equal("Żeglarz", bytes.XMLDeserialize_ToObject<Outfit>()!.name);
        Assert.Null(Array.Empty<byte>().XMLDeserialize_ToObject<Outfit>());
    }

    [Fact]
    public void FilesUnderTheDataFolderAreWrittenAndReadBack()
    {
        // Neither folder exists beforehand, so saving has to create both levels.
        new Outfit { name = "Knight", level = 9 }.XMLSerialize_AndSaveToPersistentDataPath("outfits/saved", "knight.xml");

        Assert.True(File.Exists(Path.Combine(dataDir, "outfits", "saved", "knight.xml")));
        Assert.Equal(9, "knight.xml".XMLDeserialize_AndLoadFromPersistentDataPath<Outfit>("outfits/saved")!.level);
        // A missing file and an empty file name both give null instead of an exception.
        Assert.Null("missing.xml".XMLDeserialize_AndLoadFromPersistentDataPath<Outfit>("outfits"));
        Assert.Null("".XMLDeserialize_AndLoadFromPersistentDataPath<Outfit>("outfits"));
    }

    /// <summary>
    /// The climb is tried once through the folder and once through the file name, as checking one
    /// argument alone would let the other through.
    /// </summary>
    [Theory]
    [InlineData("..", "escape.xml")]
    [InlineData("outfits", "../escape.xml")]
    public void NamesCannotLeaveTheDataFolder(string folder, string file)
    {
        Assert.Throws<ArgumentException>(() => new Outfit().XMLSerialize_AndSaveToPersistentDataPath(folder, file));
    }

    [Fact]
    public void CloneIsADeepCopyOfPublicState()
    {
        var original = new Outfit { name = "Ninja", parts = ["mask"] };

        var copy = original.Clone()!;
        // Changing the copy's list shows whether the list itself was copied; a shallow clone would
        // add the sword to the original too.
        copy.parts.Add("sword");

        Assert.NotSame(original, copy);
        Assert.Equal("Ninja", copy.name);
        Assert.Equal(["mask"], original.parts);
        Assert.Null(((Outfit?)null).Clone());
    }
}
