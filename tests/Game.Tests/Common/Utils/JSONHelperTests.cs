/*
 * Pins the text format JSONHelper writes and the conversions it applies when reading. ToJSON and
 * Deserialize handle records, collections and single values; ToJson and FromJson are a separate
 * pair that wraps an array in an object. Conversion tests pass JsonReader.Parse output to
 * Deserialize, which separates the type rules from text reading. The nested types are sample data,
 * and the only outside state changed is the thread's culture, which is put back.
 */
using Common.Utils;

namespace Game.Tests.Common.Utils;

public class JSONHelperTests
{
    public enum Mood { Calm, Happy, Angry, Sleepy }

    public class Sample
    {
        public int a;
        public string b = "";
        public List<int> c = [];
    }

    /// <summary>
    /// Covers the supported field kinds in one record. It refers to itself through children and
    /// friend; friend starts as null, so creating a Pet does not create another.
    /// </summary>
    public class Pet
    {
        public string name = "";
        public Mood mood;
        public float weight;
        public double age;
        public long born;
        public bool tamed;
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
        public Vector3Int cell;
        public Color tint;
        public List<string> tricks = [];
        public Dictionary<string, int> toys = [];
        public List<Pet> children = [];
        public Pet? friend;
    }

    /// <summary>
    /// Two required fields, so a test can tell which one is reported when both are missing.
    /// </summary>
    public class Strict
    {
        public int id;
        [Required] public string first = "";
        [Required] public string second = "";
    }

    [Fact]
    public void ToJSON_WritesRecordsOneTabPerLevelWithSpacedColons()
    {
        // The second argument is the starting indent level. Line breaks are a bare \n whatever the
        // platform.
        var json = JSONHelper.ToJSON(new Sample { a = 1, b = "x", c = [1, 2] }, 0, true);

        Assert.Equal("{\n\t\"a\" : 1,\n\t\"b\" : \"x\",\n\t\"c\" : [\n\t\t1,\n\t\t2\n\t]\n}", json);
    }

    [Theory]
    [InlineData(0, "[\n]", "{\n}")]
    [InlineData(2, "\t\t[\n\t\t]", "\t\t{\n\t\t}")]
    public void ToJSON_EmptyCollectionsCloseOnTheirOwnLine(int level, string list, string dictionary)
    {
        // At level 2 the opening bracket is indented as well as the closing one, so the text
        // carries its own leading tabs.
        Assert.Equal(list, JSONHelper.ToJSON(new List<int>(), level, true));
        Assert.Equal(dictionary, JSONHelper.ToJSON(new Dictionary<string, int>(), level, true));
    }

    [Fact]
    public void ToJSON_WritesAnEnumAsItsUnderlyingValueField()
    {
        // An enum is written like an object with its one runtime field, value__; Sleepy is the
        // fourth name, hence 3. A bare 3 is refused when reading a Mood, so this shape has to stay
        // for saved enums to load.
        Assert.Equal("{\n\t\"value__\" : 3\n}", JSONHelper.ToJSON(Mood.Sleepy, 0, true));
    }

    [Fact]
    public void ToJSON_NullIsWrittenWithoutTabs()
    {
        // The level 3 is ignored here, whereas an empty collection at level 2 does get tabs.
        Assert.Equal("null", JSONHelper.ToJSON(null, 3, true));
    }

    [Theory]
    [InlineData("say \"hi\"", "\"say \\\"hi\\\"\"")]
    [InlineData("C:\\worlds\\one", "\"C:\\\\worlds\\\\one\"")]
    [InlineData("line\nbreak\r\ttab", "\"line\\nbreak\\r\\ttab\"")]
    [InlineData("bell\u0007", "\"bell\\u0007\"")]
    [InlineData("zażółć", "\"zażółć\"")]
    public void ToJSON_EscapesTextsIntoValidJson(string text, string expected)
    {
        var json = JSONHelper.ToJSON(text, 0, true);

        Assert.Equal(expected, json);
        using var _ = System.Text.Json.JsonDocument.Parse(json);
        Assert.Equal(text, JSONHelper.Deserialize<string>(json));
    }

    /// <summary>
    /// Three records: all defaults, all members filled with awkward values, and non-finite numbers
    /// at two depths. JSON has no literal for NaN or infinity, yet the output must still pass a
    /// strict parser.
    /// </summary>
    public static TheoryData<Pet> RoundTripCases() => new()
    {
        new Pet(),
        new Pet
        {
            name = "Rex \"the\" \\dog\\\nsecond line",
            mood = Mood.Angry,
            weight = 0.1f,
            age = 1e-7,
            born = long.MaxValue,
            tamed = true,
            position = new Vector3(1.5f, -2.25f, 1e-5f),
            rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f),
            cell = new Vector3Int(-4, 5, 600),
            tint = new Color(0.2f, 0.4f, 0.6f, 0.8f),
            tricks = ["sit", "roll\tover", ""],
            toys = new() { ["ball"] = 2, ["key with \"quote\""] = -1 },
            children = [new Pet { name = "Pup", mood = Mood.Happy }],
            friend = new Pet { name = "Cat", weight = float.MaxValue },
        },
        new Pet { weight = float.NaN, age = double.NegativeInfinity, friend = new Pet { weight = float.PositiveInfinity, age = double.NaN } },
    };

    [Theory]
    [MemberData(nameof(RoundTripCases))]
    public void Records_ReadBackAsWritten(Pet pet)
    {
        var json = JSONHelper.ToJSON(pet, 0, true);
        var back = JSONHelper.Deserialize<Pet>(json);

        Assert.NotNull(back);
        // Writing the copy again and comparing texts also covers members not checked one by one,
        // such as mood, toys and children.
        Assert.Equal(json, JSONHelper.ToJSON(back, 0, true));
        Assert.Equal(pet.name, back.name);
        // Compared without tolerance, so the text must carry enough digits to restore a float like
        // 0.1f exactly.
        Assert.Equal(pet.weight, back.weight);
        Assert.Equal(pet.position, back.position);
        Assert.Equal(pet.cell, back.cell);
        Assert.Equal(pet.tint, back.tint);
        using var _ = System.Text.Json.JsonDocument.Parse(json);
    }

    [Fact]
    public void Vectors_AreWrittenWithLowerCaseComponents()
    {
        var json = JSONHelper.ToJSON(new Vector3(1, 2, 3), 0, true);

        // Vector3 has X, Y and Z in code, but the written names are lower case; changing them
        // would alter the format.
        Assert.Equal("{\n\t\"x\" : 1,\n\t\"y\" : 2,\n\t\"z\" : 3\n}", json);
    }

    [Fact]
    public void OlderFilesWithRawLineBreaksAndLoneBackslashesStayReadable()
    {
        // The old writer escaped only quotes (and a backslash right before a quote).
        const string old = "{\n\t\"name\" : \"C:\\worlds\nnext \\\\\\\"q\\\" end\"\n}";

        // The reader must keep a backslash before an ordinary letter, as in \w, and accept a raw
        // line break inside a string. The usual pairs still apply: \\ followed by \" reads as one
        // backslash and one quote.
        var pet = JSONHelper.Deserialize<Pet>(old);

        Assert.Equal("C:\\worlds\nnext \\\"q\" end", pet!.name);
    }

    [Fact]
    public void SmallAndLargeNumbersUseInvariantExponents()
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        try
        {
            // Polish formatting uses a decimal comma, so any culture-dependent step would write
            // 2,5 or misread "2.5".
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("pl-PL");
            Assert.Equal("1E-05", JSONHelper.ToJSON(1e-5f, 0, true));
            Assert.Equal("2.5", JSONHelper.ToJSON(2.5, 0, true));
            Assert.Equal(2.5f, JSONHelper.Deserialize<float>("\"2.5\""));
        }
        finally
        {
            // The culture belongs to the thread, which other tests may reuse, so it is restored
            // even after a failed assertion.
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Numbers in strings are accepted with spaces, thousands commas and accounting brackets, so "
    /// (1,200) " is -1200. 12.0 fits an int because nothing is lost. Null becomes "" for a string
    /// but stays null for a class, and true read as a string takes the .NET spelling "True".
    /// </summary>
    public static TheoryData<Type, string, object?> ConversionCases() => new()
    {
        { typeof(double), "5", 5.0 },
        { typeof(float), "5", 5.0f },
        { typeof(float), "\"1.25\"", 1.25f },
        { typeof(short), "5", (short)5 },
        { typeof(byte), "255", (byte)255 },
        { typeof(int), "\"12\"", 12 },
        { typeof(int), "\" (1,200) \"", -1200 },
        { typeof(int), "12.0", 12 },
        { typeof(long), "-9000000000", -9000000000L },
        { typeof(ulong), "18446744073709551615", ulong.MaxValue },
        { typeof(string), "null", "" },
        { typeof(string), "12", "12" },
        { typeof(string), "true", "True" },
        { typeof(Pet), "null", null },
        { typeof(object), "true", true },
    };

    [Theory]
    [MemberData(nameof(ConversionCases))]
    public void Deserialize_ConvertsReaderValuesToTheFieldType(Type type, string json, object? expected)
    {
        Assert.Equal(expected, JSONHelper.Deserialize(type, JsonReader.Parse(json)));
    }

    /// <summary>
    /// The messages name the type the reader produced: whole numbers arrive as Int64, fractions as
    /// Double, arrays as List and objects as Dictionary. Dictionaries with int keys, HashSet and
    /// plain arrays are refused as targets.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), "\"12.5\"", "Cannot convert System.String to System.Int32")]
    [InlineData(typeof(bool), "1", "Cannot convert System.Int64 to System.Boolean")]
    [InlineData(typeof(double), "\"x\"", "Cannot convert System.String to System.Double")]
    [InlineData(typeof(long), "1.5", "Cannot convert System.Double to System.Int64")]
    [InlineData(typeof(int), "null", "Cannot convert null to System.Int32")]
    [InlineData(typeof(List<int>), "3", "Cannot convert System.Int64 to System.Collections.Generic.List`1")]
    [InlineData(typeof(Mood), "3", "Cannot convert System.Int64 to Game.Tests.Common.Utils.JSONHelperTests+Mood 3")]
    [InlineData(typeof(Dictionary<string, int>), "[1]", "Cannot convert System.Collections.Generic.List`1")]
    [InlineData(typeof(Dictionary<int, int>), "{\"1\":1}", "Cannot convert System.Collections.Generic.Dictionary`2")]
    [InlineData(typeof(HashSet<int>), "[1]", "Cannot convert System.Collections.Generic.List`1")]
    [InlineData(typeof(int[]), "[1]", "Cannot convert System.Collections.Generic.List`1")]
    public void Deserialize_RejectsMismatchedValues(Type type, string json, string messageStart)
    {
        var error = Assert.Throws<DeserializationException>(() => JSONHelper.Deserialize(type, JsonReader.Parse(json)));

        // Only the start is compared, because generic type names continue with their type
        // arguments.
        Assert.StartsWith(messageStart, error.Message);
    }

    [Fact]
    public void Deserialize_OutOfRangeIntegerOverflows()
    {
        // 70000 is above the short maximum of 32767. The result is an OverflowException, not a
        // DeserializationException, so code that catches only the latter won't see it.
        Assert.Throws<OverflowException>(() => JSONHelper.Deserialize(typeof(short), 70000L));
    }

    [Fact]
    public void Deserialize_EmptyObjectIsAnEmptyListAndEmptyArrayAnEmptyDictionary()
    {
        // {} and [] are interchangeable only when empty; [1] read as a dictionary is an error.
        Assert.Empty(JSONHelper.Deserialize<List<string>>("{}")!);
        Assert.Empty(JSONHelper.Deserialize<Dictionary<string, Pet>>("[]")!);
    }

    [Fact]
    public void Deserialize_MissingMembersKeepDefaultsAndUnknownOnesAreIgnored()
    {
        // Names match by exact case, so "Name" counts as unknown and name keeps its initial "".
        // The missing rotation likewise keeps the identity from its field initializer.
        var pet = JSONHelper.Deserialize<Pet>("{\"weight\": 2, \"unknown\": [1, 2], \"Name\": \"case matters\"}");

        Assert.Equal(2f, pet!.weight);
        Assert.Equal("", pet.name);
        Assert.Equal(Quaternion.Identity, pet.rotation);
    }

    [Fact]
    public void Deserialize_MissingRequiredFieldNamesClassAndFirstField()
    {
        var error = Assert.Throws<DeserializationConstraintException>(() => JSONHelper.Deserialize<Strict>("{\"id\": 1}"));

        // Both required fields are missing, but only the first declared one is named; the plain id
        // field plays no part in the check.
        Assert.Equal("Class Strict required field first cannot be defined.", error.Message);
    }

    [Fact]
    public void Deserialize_UnreadableTextGivesNullForRecords()
    {
        // Text cut off midway gives null without an exception, the same result as a literal null.
        Assert.Null(JSONHelper.Deserialize<Pet>("{\"name\": "));
    }

    [Fact]
    public void OrderedDictionariesKeepTheirOrderBothWays()
    {
        // The keys are deliberately out of alphabetical order, so sorting them would show in the
        // text.
        var table = new OrderedDictionary<string, int> { ["zeta"] = 1, ["alpha"] = 2, ["mid"] = 3 };

        var json = JSONHelper.ToJSON(table, 0, true);
        var back = JSONHelper.Deserialize<OrderedDictionary<string, int>>(json)!;

        Assert.Equal("{\n\t\"zeta\" : 1,\n\t\"alpha\" : 2,\n\t\"mid\" : 3\n}", json);
        Assert.Equal(table, back);
    }

    [Fact]
    public void WrapperHoldsArraysForTheObjectSerializer()
    {
        var json = JSONHelper.ToJson(new[] { 1, 2, 3 });

        // This pair writes compact text with the array under Items, unlike the indented ToJSON,
        // and FromJson expects that same wrapper.
        Assert.Equal("{\"Items\":[1,2,3]}", json);
        Assert.Equal([1, 2, 3], JSONHelper.FromJson<int>(json)!);
    }

    [Fact]
    public void WrapperWritesVectorsWithLowerCaseMembers()
    {
        var json = JSONHelper.ToJson(new[] { new Vector3(1, 2.5f, -3) });

        Assert.Equal("{\"Items\":[{\"x\":1,\"y\":2.5,\"z\":-3}]}", json);
        Assert.Equal([new Vector3(1, 2.5f, -3)], JSONHelper.FromJson<Vector3>(json)!);
    }
}
