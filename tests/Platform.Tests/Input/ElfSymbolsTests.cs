/*
 * Checks that ElfSymbols finds the addresses of named functions in the native Raylib library
 * beside the tests, and refuses a file that is not ELF.
 */
using Platform.Input;

namespace Platform.Tests.Input;

public class ElfSymbolsTests
{
    private static readonly string Raylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void TheShippedRaylibStillCarriesTheWindowFunctionsTheWheelCounterNeeds()
    {
        var symbols = ElfSymbols.Read(Raylib, "InitWindow", "glfwSetScrollCallback", "glfwGetCurrentContext", "NoSuchFunction");

        Assert.Equal(["InitWindow", "glfwGetCurrentContext", "glfwSetScrollCallback"], symbols.Keys.Order(StringComparer.Ordinal));
        Assert.All(symbols.Values, address => Assert.NotEqual(0ul, address));
    }

    [Fact]
    public void AFileThatIsNoLibraryIsRefused()
    {
        var file = Path.GetTempFileName();
        try
        {
            // At 69 characters this is longer than a 64-byte ELF header, so its length alone does
            // not give it away.
            File.WriteAllText(file, "not a library at all, just some text that is long enough for a header");
            Assert.Throws<BadImageFormatException>(() => ElfSymbols.Read(file, "InitWindow"));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
