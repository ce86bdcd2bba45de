/*
 * Lets two ClassClaims on one temporary folder stand for two processes, each test having a folder
 * of its own.
 */
namespace Game.Tests.Sharing;

public sealed class ClassClaimsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("claims-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachClassGoesToTheFirstProcessThatClaimsIt()
    {
        var one = new ClassClaims(folder);
        var other = new ClassClaims(folder);
        Assert.True(one.Take("Test collection for Game.Tests.A"));
        Assert.False(other.Take("Test collection for Game.Tests.A"));
        // Even the first claimant is refused a second time.
        Assert.False(one.Take("Test collection for Game.Tests.A"));
        // The slash and colon must not reach the file name.
        Assert.True(other.Take("Test collection for Game.Tests.B/C:D"));
    }
}
