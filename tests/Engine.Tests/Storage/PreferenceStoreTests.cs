namespace Leasehold.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("leasehold-").FullName;

    string Main => PathOf(StoreFolder.MainName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesSurviveARestartWithTheirTypes()
    {
        Save(("coins", -7), ("digits", "12"), ("date", "2030-01-01T09:00:00+02:00"), ("名字", "\"a\"\n"));

        using var store = new PreferenceStore(_folder);
        Assert.Equal([-7, "12", "2030-01-01T09:00:00+02:00", "\"a\"\n"],
            new[] { store["coins"], store["digits"], store["date"], store["名字"] });
        Assert.Empty(store.Notices);
    }

    [Fact]
    public void AFramesChangesLandTogetherOrNotAtAll()
    {
        using (var killed = new PreferenceStore(_folder))
        {
            killed["desks"] = 1;
            killed.RequestSave();
            killed["coins"] = 90;
            killed.EndFrame(0);
            killed["desks"] = 2;
            killed.RequestSave();
        }

        using var store = new PreferenceStore(_folder);
        Assert.Equal((1, 90), (store["desks"], store["coins"]));
    }

    [Fact]
    public void AKillDuringAWriteLeavesTheLastSave()
    {
        Save(("coins", 1));
        File.WriteAllText(PathOf(StoreFolder.TemporaryName), "{ \"coins\": 2, \"a very long key that was cut sh");

        Save(("gems", 3));

        using var store = new PreferenceStore(_folder);
        Assert.Equal((1, 3), (store["coins"], store["gems"]));
        Assert.Empty(store.Notices);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("{ \"coins\": 2 } }")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[2]")]
    [InlineData("2")]
    [InlineData("\0\0\0\0")]
    public void AnUnreadableFileIsSetAsideAndTheGoodCopyLoaded(string damaged)
    {
        Save(("coins", 1));
        Save(("coins", 2));
        File.WriteAllText(PathOf("preferences.unreadable-1.json"), "from an earlier accident");
        File.WriteAllText(Main, damaged);

        using var store = new PreferenceStore(_folder);
        Assert.True(store.Flush());

        Assert.Equal(1, store["coins"]);
        Assert.Equal([StoreNotice.Restored], store.Notices);
        Assert.Equal("from an earlier accident", File.ReadAllText(PathOf("preferences.unreadable-1.json")));
        Assert.Equal(damaged, File.ReadAllText(PathOf("preferences.unreadable-2.json")));
    }

    [Theory]
    [InlineData("1.2", "1.2", StoreNotice.Restored)]
    [InlineData("also bad", null, StoreNotice.Reset)]
    public void AnUnreadableValueIsSetAsideAndItsGoodCopyTried(string earlier, string? expected, StoreNotice notice)
    {
        Save(("record", earlier));
        Save(("record", "garbled"), ("coins", 5));

        using var store = new PreferenceStore(_folder);
        Assert.Equal(expected, store.Read("record", text => Version.Parse((string)text))?.ToString());
        Assert.True(store.Flush());

        Assert.Equal(5, store["coins"]);
        Assert.Equal([notice], store.Notices);
        Assert.Contains("garbled", File.ReadAllText(PathOf("preferences.unreadable-1.json")));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsReportedOnceAndIsRetried()
    {
        Save(("coins", 1));
        var before = File.ReadAllText(Main);

        // Unlike permissions, a folder in the temporary file's place stops an administrator too.
        var obstacle = Directory.CreateDirectory(PathOf(StoreFolder.TemporaryName));
        using (var store = new PreferenceStore(_folder))
        {
            store["coins"] = 2;
            Assert.False(store.Flush());
            Assert.False(store.Flush());
            Assert.Equal(before, File.ReadAllText(Main));
            Assert.Equal([StoreNotice.WriteFailed], store.Notices);

            obstacle.Delete();
            store.EndFrame(PreferenceStore.RetrySeconds);
        }

        using var restarted = new PreferenceStore(_folder);
        Assert.Equal(2, restarted["coins"]);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedAndTheGameGoesOn()
    {
        File.WriteAllText(PathOf("file"), "");

        using var store = new PreferenceStore(PathOf("file/folder"));

        Assert.False(store.Flush());
        Assert.Equal([StoreNotice.WriteFailed], store.Notices);
    }

    [Fact]
    public void ASecondInstanceRefusesToStart()
    {
        using var first = new PreferenceStore(_folder);

        var refusal = Assert.Throws<StoreInUseException>(() => new PreferenceStore(_folder));

        Assert.Contains(_folder, refusal.Message);
        first["coins"] = 1;
        Assert.True(first.Flush());
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsCap()
    {
        using (new LogFile(_folder, cap: 300))
        {
            for (var line = 0; line < 100; line++)
                Log.Info($"line {line}");
        }

        Assert.EndsWith("line 99\n", File.ReadAllText(PathOf(LogFile.Name)));
        Assert.InRange(Directory.GetFiles(_folder).Sum(file => new FileInfo(file).Length), 1, 600);
    }

    string PathOf(string name) => Path.Combine(_folder, name);

    void Save(params (string Key, object Value)[] values)
    {
        using var store = new PreferenceStore(_folder);
        foreach (var (key, value) in values)
            store[key] = value;
        Assert.True(store.Flush());
    }
}
