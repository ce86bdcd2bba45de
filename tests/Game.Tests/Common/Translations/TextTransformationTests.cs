/*
 * Checks how TranslateText rewrites the case of a text, through its sentence rule on its own and
 * through ApplyTransformation, whose results must not vary with the thread's culture.
 */
using Common.Managers;
namespace Game.Tests.Common.Translations;

public class TextTransformationTests
{
    /// <summary>
    /// A capital is kept at the start and after a sentence mark followed by a space; in A.B no
    /// space follows the dot, so the B is lowered.
    /// </summary>
    [Theory]
    [InlineData("WELL DONE! ARE YOU READY? GO ON. NOW", "Well done! Are you ready? Go on. Now")]
    [InlineData("STOP!", "Stop!")]
    [InlineData("STOP! ", "Stop! ")]
    [InlineData("A.B", "A.b")]
    [InlineData("", "")]
    public void FirstLetterUpperCapitalisesEachSentence(string input, string expected)
    {
        Assert.Equal(expected, TranslateText.FirstLetterUpper(input));
    }

    [Theory]
    [InlineData(TranslateText.TransformationMode.UNTOUCHED, "mIxed iTEM")]
    [InlineData(TranslateText.TransformationMode.TO_UPPER, "MIXED ITEM")]
    [InlineData(TranslateText.TransformationMode.TO_LOWER, "mixed item")]
    [InlineData(TranslateText.TransformationMode.FIRST_LETTER_UPPER, "Mixed item")]
    public void TransformationsChangeCaseWithoutTheDeviceCulture(TranslateText.TransformationMode mode, string expected)
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        // The culture belongs to the thread, which later tests may share.
        try
        {
            // Turkish dotless i would change "i" under the current culture.
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("tr-TR");
            Assert.Equal(expected, TranslateText.ApplyTransformation("mIxed iTEM", mode));
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }
}
