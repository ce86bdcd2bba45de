/*
 * Checks how names and paths are kept inside a base folder, what an atomic write leaves behind
 * when its writer throws, how data files are stored, listed, moved and deleted, and which leftover
 * temporary files get swept. Each test works on real files in its own TempFolder. Tests of
 * DataFiles first start a HeadlessHost with that folder as DataDir and then call the static
 * methods with relative paths. Using declarations dispose in reverse order, so the host closes
 * before its folder is deleted.
 */
using System.Text;
using Platform.Hosting;
using Platform.Storage;

namespace Platform.Tests.Storage;

public class FileTests
{
    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("../secrets")]
    public void NameFromOutsideThatWouldLeaveItsFolderIsRefused(string name)
    {
        using var folder = new TempFolder();
        var error = Assert.Throws<ArgumentException>(() => SafePath.Combine(folder.Path, name));
        // A zero-length name would be found in any message, so that case looks for the word
        // "empty"; the other names must be quoted as given.
        Assert.Contains(name.Length == 0 ? "empty" : name, error.Message);
        // The yes-or-no check has to agree with Combine, which throws for the same name.
        Assert.False(SafePath.IsSafeName(name));
    }

    [Theory]
    [InlineData("world 1")]
    [InlineData("..hidden")]
    [InlineData("région.dat")]
    public void PlainNamesStayInsideTheirFolder(string name)
    {
        using var folder = new TempFolder();
        // Two leading dots are no reason to refuse: "..hidden" names a plain file, while ".."
        // alone names the parent.
        Assert.Equal(Path.Combine(folder.Path, name), SafePath.Combine(folder.Path, name));
    }

    /// <summary>
    /// The first path goes down one folder and up two, so it ends beside the base folder. The last
    /// would stay inside, yet its "." segment is enough for a refusal.
    /// </summary>
    [Theory]
    [InlineData("worlds/../../x")]
    [InlineData("/tmp/x")]
    [InlineData("worlds/./x")]
    public void RelativePathsThatClimbOutAreRefused(string path)
    {
        using var folder = new TempFolder();
        Assert.Throws<ArgumentException>(() => SafePath.Resolve(folder.Path, path));
    }

    [Fact]
    public void AtomicWriteKeepsTheOldFileWhenWritingFails()
    {
        using var folder = new TempFolder();
        var path = folder.File("world.dat");
        AtomicFile.WriteText(path, "old");
        // The writer fails with bytes already in the stream, so writing straight into world.dat
        // would have destroyed "old". The exception must still reach the caller.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("new half"u8);
            throw new IOException("disk full");
        }));
        Assert.Equal("old", File.ReadAllText(path));
        // A single file in the folder shows that the failed write left no temporary file beside
        // the real one.
        Assert.Equal(["world.dat"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void TextIsWrittenWithOrWithoutAByteOrderMarkAndReadEitherWay(bool withBom, int length)
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new HostOptions { DataDir = folder.Path });
        // Nothing has created the notes folder, so WriteText must do it. "abc" takes 3 bytes in
        // UTF-8 and the byte order mark adds 3 more, which gives 6.
        DataFiles.WriteText("notes/a.txt", "abc", withBom);
        Assert.Equal(length, DataFiles.ReadBytes("notes/a.txt").Length);
        // A mark left in the text would be an extra first character and break this equality.
        Assert.Equal("abc", DataFiles.ReadText("notes/a.txt"));
    }

    [Fact]
    public void FoldersCanBeListedMovedAndDeleted()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new HostOptions { DataDir = folder.Path });
        DataFiles.CreateFolder("worlds/one");
        DataFiles.WriteBytes("worlds/one/r.0.0", [1, 2, 3]);
        DataFiles.WriteText("worlds/one/seed", "42");
        DataFiles.CreateFolder("worlds/two");
        Assert.Equal(["one", "two"], DataFiles.ListFolders("worlds"));
        Assert.Equal(["r.0.0", "seed"], DataFiles.ListFiles("worlds/one"));
        // A missing folder lists as empty instead of throwing.
        Assert.Empty(DataFiles.ListFiles("worlds/missing"));

        // The stream is closed before the move below, because an open file can block moving its
        // folder on some systems.
        using (var stream = DataFiles.OpenRead("worlds/one/seed"))
        {
            var buffer = new byte[2];
            Assert.Equal(2, stream.Read(buffer));
            Assert.True(stream.IsAsync);
            Assert.Equal("42"u8.ToArray(), buffer);
        }
        DataFiles.Move("worlds/one", "worlds/three");
        Assert.False(DataFiles.FolderExists("worlds/one"));
        Assert.Equal([1, 2, 3], DataFiles.ReadBytes("worlds/three/r.0.0"));
        // The folder still holds two files, so the delete has to be recursive.
        DataFiles.DeleteFolder("worlds/three");
        Assert.False(DataFiles.Exists("worlds/three/seed"));
        Assert.Throws<ArgumentException>(() => DataFiles.DeleteFolder(""));
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/tmp/outside.txt")]
    public void PathsOutsideTheDataFolderAreRefused(string path)
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new HostOptions { DataDir = folder.Path });
        Assert.Throws<ArgumentException>(() => DataFiles.WriteText(path, "x"));
        // A rooted path is accepted when it lies inside the data folder; the place it leads to
        // decides, not its form.
        Assert.StartsWith(folder.Path, DataFiles.PathOf(Path.Combine(folder.Path, "in.txt")));
    }
}

public class LeftoverTempFileTests
{
    [Fact]
    public void OnlyOurTemporaryFilesWhoseRealFileIsThereAreRemoved()
    {
        using var folder = new TempFolder();
        // The files sit two levels below the folder passed to RemoveLeftovers, so the sweep has to
        // go into subfolders.
        var worlds = Directory.CreateDirectory(folder.File("Worlds/w")).FullName;
        File.WriteAllText(Path.Combine(worlds, "seed.txt"), "7");
        var id = Guid.NewGuid().ToString("N");
        var besideReal = Path.Combine(worlds, $".seed.txt.{id}.tmp");
        // There is no worldprefs.txt beside it, so this file may hold the only copy of the data
        // and must stay.
        var onlyCopy = Path.Combine(worlds, $".worldprefs.txt.{id}.tmp");
        var notOurs = Path.Combine(worlds, ".notes.tmp");
        // The "N" format writes lower-case hex digits, so the same id in capitals doesn't count as
        // a name the writer made.
        var upperCase = Path.Combine(worlds, $".seed.txt.{id.ToUpperInvariant()}.tmp");
        foreach (var path in new[] { besideReal, onlyCopy, notOurs, upperCase }) File.WriteAllText(path, "half");

        Assert.Equal(1, AtomicFile.RemoveLeftovers(folder.Path));

        Assert.False(File.Exists(besideReal));
        Assert.True(File.Exists(onlyCopy));
        Assert.True(File.Exists(notOurs));
        Assert.True(File.Exists(upperCase));
        Assert.Equal("7", File.ReadAllText(Path.Combine(worlds, "seed.txt")));
    }
}
