/*
 * Covers formatting of durations, lenient parsing of text, list and enum conversion, and the error
 * report. Most cases are tables of input and expected output, because the helpers are called
 * without any scene or host. Two tests replace shared state, namely the current culture and the
 * real-time source of the clock, and restore it in a finally block so that a failed assertion
 * cannot disturb later tests.
 */
using Common.Utils;
using System.Globalization;

namespace Game.Tests.Common.Utils;

public class TextAndTimeHelpersTests
{
    /// <summary>
    /// The largest non-zero unit and the one below it are shown, and the rest is cut off, not
    /// rounded: 3 h 7 min 59 s gives 03H:07M, and 9.7 gives 09S. Days have no leading zero.
    /// Negative durations count as zero, even when they span whole hours.
    /// </summary>
    [Theory]
    [InlineData(86400, "1D:00H")]
    [InlineData(86400 + 5 * 3600, "1D:05H")]
    [InlineData(3 * 3600 + 7 * 60 + 59, "03H:07M")]
    [InlineData(3599, "59M:59S")]
    [InlineData(65, "01M:05S")]
    [InlineData(9.7, "09S")]
    [InlineData(0, "00S")]
    [InlineData(-30, "00S")]
    [InlineData(-7200, "00S")]
    public void TimeStringShowsTheTwoLargestUnits(double seconds, string expected)
    {
        Assert.Equal(expected, TimeUtils.GetTimeString(seconds));
    }

    /// <summary>
    /// Smaller units are dropped, so 7260 s, which is 2 h 1 min, reads 02H.
    /// </summary>
    [Theory]
    [InlineData(7260, "02H")]
    [InlineData(3 * 86400 + 100, "3D")]
    [InlineData(125, "02M")]
    [InlineData(5, "05S")]
    [InlineData(-5, "00S")]
    public void ShortTimeStringShowsOnlyTheLargestUnit(double seconds, string expected)
    {
        Assert.Equal(expected, TimeUtils.GetShortTimeString(seconds));
    }

    /// <summary>
    /// Starts at the largest non-zero unit and then keeps zero units below it, as in
    /// 2D:05H:00M:00S.
    /// </summary>
    [Theory]
    [InlineData(2 * 86400 + 5 * 3600, "2D:05H:00M:00S")]
    [InlineData(3 * 3600 + 7 * 60 + 9, "03H:07M:09S")]
    [InlineData(65, "01M:05S")]
    [InlineData(42, "42S")]
    [InlineData(-30, "00S")]
    public void LongTimeStringShowsEveryUnitDownToTheSeconds(double seconds, string expected)
    {
        Assert.Equal(expected, TimeUtils.GetLongTimeString(seconds));
    }

    [Fact]
    public void TimeStringsIgnoreTheThreadCulture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // A culture whose number conventions differ from the invariant ones, so any helper
            // that used the current culture could give other text or fail to parse.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            Assert.Equal("01M:05S", TimeUtils.GetTimeString(65));
            Assert.Equal(42, " 42 ".ToInt(0));
            Assert.Equal(2.5f, "2.5".ToFloat(0f));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void RunClockReadsTheDeviceClockOnceAndThenCountsRealTime()
    {
        var real = 100.0;
        var saved = TimeUtils.RealtimeSinceStartup;
        TimeUtils.RealtimeSinceStartup = () => real;
        // Must follow the replacement of the time source, so that the clock takes its starting
        // point from the fake value of 100 and the later 2.5 s show up exactly.
        TimeUtils.ResetClock();
        try
        {
            var first = TimeUtils.Now;
            real += 2.5;
            Assert.Equal(2.5, TimeUtils.Now - first, 6);
        }
        finally
        {
            TimeUtils.RealtimeSinceStartup = saved;
            // Reset after the real source is back; otherwise the clock would keep a starting point
            // measured against the fake one.
            TimeUtils.ResetClock();
        }
    }

    /// <summary>
    /// Parentheses mean a negative number, and commas are skipped as group separators. A decimal
    /// part is accepted if it is zero, so 4.0 is 4 but 4.5 gives the default. Text beyond the int
    /// range, such as 99999999999, also gives the default instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("(7)", -7)]
    [InlineData("1,000", 1000)]
    [InlineData("4.0", 4)]
    [InlineData("-3", -3)]
    [InlineData("4.5", 99)]
    [InlineData("abc", 99)]
    [InlineData("", 99)]
    [InlineData(null, 99)]
    [InlineData("99999999999", 99)]
    public void ToIntParsesInvariantNumbersOrGivesTheDefault(string? text, int expected)
    {
        Assert.Equal(expected, text.ToInt(99));
    }

    /// <summary>
    /// A comma is a group separator and not a decimal one, so "1,5" reads as 15.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5)]
    [InlineData("1,5", 15)]
    [InlineData("1e3", 1000)]
    [InlineData("x", -1)]
    public void ToDoubleUsesTheInvariantDecimalPoint(string text, double expected)
    {
        Assert.Equal(expected, text.ToDouble(-1));
    }

    /// <summary>
    /// Case and surrounding blanks are ignored, but "1" and "yes" are not understood and return the
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData("TRUE", false, true)]
    [InlineData(" false ", true, false)]
    [InlineData("1", false, false)]
    [InlineData("yes", true, true)]
    [InlineData(null, true, true)]
    public void ToBoolAcceptsOnlyTheTwoWords(string? text, bool fallback, bool expected)
    {
        Assert.Equal(expected, text.ToBool(fallback));
    }

    /// <summary>
    /// The end index is exclusive and is cut to the length, so 2 to 10 of six characters gives the
    /// last four. A start equal to the length is still valid and yields empty text, and null is
    /// treated as empty.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 2, 10, "cdef")]
    [InlineData("abcdef", 0, 5, "abcde")]
    [InlineData("abcdef", 6, 8, "")]
    [InlineData("", 0, 3, "")]
    [InlineData(null, 0, 3, "")]
    public void SubstringFromXToYCutsAtTheEnd(string? text, int start, int end, string expected)
    {
        Assert.Equal(expected, text.SubstringFromXToY(start, end));
    }

    /// <summary>
    /// A negative start or an end before the start is a caller's error, unlike an end past the
    /// text.
    /// </summary>
    [Theory]
    [InlineData(-1, 3)]
    [InlineData(3, 2)]
    public void SubstringFromXToYRefusesBadRanges(int start, int end)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => "abcdef".SubstringFromXToY(start, end));
    }

    /// <summary>
    /// In "aAa" each of the three letters is replaced by "aa", giving six. Searching the inserted
    /// text again would find new matches without end.
    /// </summary>
    [Theory]
    [InlineData("Speed: {SPEED}", "{speed}", "5", "Speed: 5")]
    [InlineData("aAa", "a", "aa", "aaaaaa")]
    [InlineData("nothing here", "x", "y", "nothing here")]
    public void ReplaceInsensitiveNeverRescansItsReplacements(string text, string oldValue, string newValue, string expected)
    {
        Assert.Equal(expected, text.ReplaceInsensitive(oldValue, newValue));
    }

    [Fact]
    public void ListOfIdsSurvivesARoundTripThroughText()
    {
        var ids = new List<int> { 3, 17, 4 };
        var text = ids.ToStringPretty();
        Assert.Equal("3,17,4", text);
        Assert.Equal(ids, text.SplitToList(',', int.Parse));
    }

    [Fact]
    public void EmptyListWritesEmptyTextWhichReadsAsNoList()
    {
        var text = new List<int>().ToStringPretty();
        Assert.Equal("", text);
        // An empty list does not survive the round trip: it is written as empty text, which reads
        // back as null, so readers must handle null.
        Assert.Null(text.SplitToList(',', int.Parse));
    }

    [Fact]
    public void SplitToListKeepsEmptyPartsAndNullStaysNull()
    {
        Assert.Equal(new[] { "1", "", "2" }, "1,,2".SplitToList(',', s => s));
        Assert.Null(((string?)null).SplitToList(',', s => s));
        Assert.Equal("", ((IEnumerable<int>?)null).ToStringPretty());
        Assert.Equal("1 2", new[] { 1, 2 }.ToStringPretty(" "));
    }

    [Fact]
    public void TitleCaseKeepsWordsInCapitals()
    {
        // A word wholly in capitals is kept as an acronym, while the mixed "wORLD" is lowered and
        // given one capital.
        Assert.Equal("Hello World NASA", "hello wORLD NASA".ToTitleCase());
    }

    public enum Mode
    {
        Walk,
        Fly,
        Swim,
    }

    /// <summary>
    /// Numeric text is taken as the underlying value, so "2" is Swim. Names match in any case even
    /// when ignoreCase is false, and text that matches nothing gives the zero member, Walk.
    /// </summary>
    [Theory]
    [InlineData("Fly", false, Mode.Fly)]
    [InlineData("fLY", false, Mode.Fly)]
    [InlineData(" Swim ", false, Mode.Swim)]
    [InlineData("2", false, Mode.Swim)]
    [InlineData("dive", false, Mode.Walk)]
    [InlineData("", true, Mode.Walk)]
    public void ToEnumFallsBackToACaseInsensitiveNameThenZero(string text, bool ignoreCase, Mode expected)
    {
        Assert.Equal(expected, text.ToEnum<Mode>(ignoreCase));
    }

    private sealed class Crate
    {
        public int Count = 3;
        public string Label = "box";
    }

    [Fact]
    public void ErrorReportListsPlaceMessagesInnerErrorDumpAndDevice()
    {
        Exception error;
        try
        {
            // Thrown and caught, not just constructed, so that the exception carries a stack trace
            // like a real one.
            throw new InvalidOperationException("outer", new ArgumentException("inner"));
        }
        catch (Exception e)
        {
            error = e;
        }
        // Frame 0 is this test method, which is why the report must name this class and namespace
        // as the location.
        var report = error.ToLogString(new System.Diagnostics.StackFrame(0), new Crate());
        Assert.StartsWith("Exception Location:\r\n   Namespace: Game.Tests.Common.Utils\r\n   Class Name: TextAndTimeHelpersTests\r\n", report);
        Assert.Contains("Exception Information:\r\n   Message: outer\r\n", report);
        Assert.Contains("   \r\nInner Exception Info:\r\n      Message: inner\r\n", report);
        // The extra object is dumped field by field as name=value pairs with two spaces between
        // them.
        Assert.Contains("Additional Object Info\r\n   Count=3  Label=box", report);
        Assert.Contains("   Device ID: " + Platform.Diagnostics.DeviceInfo.InstallId + " \r\n", report);
    }
}
