/*
 * Pins the MD5 helper to lower-case hex text, for empty input and for letters outside ASCII as
 * well.
 */
using Common.Utils;

namespace Game.Tests.Common.Random;

public class HashTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("é", "d1457b72c3fb323a2671125aef3eab5d")]
    [InlineData("a\u0142c", "ff837799da536ae8d7da6e1dca1115e8")]
    public void Md5TextIsLowerCaseHexOfAsciiBytes(string input, string expected)
    {
        Assert.Equal(expected, Hash.CalculateMD5Hash(input));
    }
}
