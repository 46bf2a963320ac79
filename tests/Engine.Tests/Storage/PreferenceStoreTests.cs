/*
 * Runs PreferenceStore, and briefly LogFile, against real files in a temporary folder, damaging or
 * blocking those files between runs. Most tests follow one path: Save plays a complete earlier
 * run, the test alters the folder through PathOf, and a new store on the same folder shows what
 * was loaded, which notices were raised and what was set aside. Two saves in a row matter: the
 * second leaves its own values in the main file and the first one's in the good copy, so differing
 * numbers tell which was read. A store must be disposed before the next opens, since it holds its
 * folder exclusively.
 */
using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Leasehold.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with a
    /// folder of its own and shares no save with another.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("leasehold-").FullName;

    string Main => PathOf(StoreFolder.MainName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesSurviveARestartWithTheirTypes()
    {
        // Each value could come back as something else: digits as a number, or the date as a
        // DateTime, which Json.NET makes of such text by default. The last pair covers a key
        // outside ASCII and text that needs escaping.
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
            // Set after the request but before the frame ends, and still part of that save:
            // EndFrame takes the values as they stand then, so 90 lands together with desks at 1.
            killed["coins"] = 90;
            killed.EndFrame(0);
            killed["desks"] = 2;
            // No EndFrame follows, so this request is never carried out. Disposing the store does
            // not save on its own, which is why desks reads 1 afterwards and not 2.
            killed.RequestSave();
        }

        using var store = new PreferenceStore(_folder);
        Assert.Equal((1, 90), (store["desks"], store["coins"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2, \"a very long key that was cut sh")]
    public void AKillDuringAWriteLeavesTheLastSaveAndWhatItCutShortIsCleared(string cut)
    {
        Save(("coins", 1));
        // Plays a kill in mid-write: the text goes to the temporary name while the main file still
        // holds coins at 1. The next start has to delete it without reading 2 from it or raising a
        // notice.
        File.WriteAllText(PathOf(StoreFolder.TemporaryName), cut);

        using (var store = new PreferenceStore(_folder))
        {
            Assert.False(File.Exists(PathOf(StoreFolder.TemporaryName)));
            Assert.Equal(1, store["coins"]);
            Assert.Empty(store.Notices);
        }
        // A further save shows that the leftover does not hinder later writes, and that setting
        // one key keeps those already stored: coins stays 1 beside gems at 3.
        Save(("gems", 3));

        using var restarted = new PreferenceStore(_folder);
        Assert.Equal((1, 3), (restarted["coins"], restarted["gems"]));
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
        // Takes the first name for files set aside. The damaged file must go to number 2, because
        // overwriting number 1 would lose what an earlier accident left.
        File.WriteAllText(PathOf("preferences.unreadable-1.json"), "from an earlier accident");
        File.WriteAllText(Main, damaged);

        using var store = new PreferenceStore(_folder);
        // Flushing first matters, since a notice that speaks of a copy is held back until that
        // copy is on disk. The notices are compared only after this.
        Assert.True(store.Flush());

        Assert.Equal(1, store["coins"]);
        Assert.Equal([StoreNotice.Restored], store.Notices);
        Assert.Equal("from an earlier accident", File.ReadAllText(PathOf("preferences.unreadable-1.json")));
        Assert.Equal(damaged, File.ReadAllText(PathOf("preferences.unreadable-2.json")));
    }

    [Theory]
    [InlineData("1.2", "1.2", StoreNotice.Restored)]
    [InlineData("also bad", null, StoreNotice.Reset)]
    [InlineData("also bad", "1.3", StoreNotice.Salvaged)]
    public void AnUnreadableValueIsSetAsideAndItsGoodCopyTried(string earlier, string? expected, StoreNotice notice)
    {
        // The first save ends up in the good copy and the second in the main file. With "1.2" the
        // good copy parses and is used; with "also bad" it fails as well, leaving the repair or,
        // without one, no value.
        Save(("record", earlier));
        Save(("record", "garbled"), ("coins", 5));

        using var store = new PreferenceStore(_folder);
        Func<object, string?>? repair = notice == StoreNotice.Salvaged ? _ => "1.3" : null;
        // Version.Parse throws on text such as "garbled", and the store takes that exception as
        // the sign that the value is unreadable rather than letting it reach the caller.
        Assert.Equal(expected, store.Read("record", text => Version.Parse((string)text).ToString(), repair));
        Assert.True(store.Flush());

        // Damage to one value does not roll back the rest: coins exists only in the newer save, so
        // 5 shows that the main file is still in use.
        Assert.Equal(5, store["coins"]);
        Assert.Equal([notice], store.Notices);
        Assert.Contains("garbled", File.ReadAllText(PathOf("preferences.unreadable-1.json")));
    }

    /// <summary>
    /// The write that the damage asks for, made before the caller has done anything with what it read: the save holds
    /// the repair, or for a value beyond it no value, which stands for the default that the caller then uses.
    /// </summary>
    [Theory]
    [InlineData("1.3", "1.3")]
    [InlineData("not a version either", null)]
    public void TheFirstWriteAfterARepairHoldsIt(string repaired, string? kept)
    {
        Save(("record", "garbled"), ("coins", 5));
        // Without a good copy to fall back on, only the repair can supply the record.
        File.Delete(PathOf(StoreFolder.GoodName));

        var store = new PreferenceStore(_folder);
        store.Read("record", text => Version.Parse((string)text).ToString(), _ => repaired);
        // No RequestSave comes before this: reading the damaged value is itself enough to make the
        // end of the frame write. Dispose then has to let that write finish, as the file is read
        // straight afterwards.
        store.EndFrame(0);
        store.Dispose();

        var written = JObject.Parse(File.ReadAllText(Main));
        // What the repair returns is put through the parser too. "1.3" passes and is written,
        // while "not a version either" fails and leaves the record without a value; coins keeps
        // its 5 in both cases.
        Assert.Equal((kept, 5), (written["record"]?.Value<string>(), written["coins"]!.Value<int>()));
    }

    /// <summary>Neither has an end: a pipe waits for a writer, and the device gives zeros for ever.</summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("/dev/zero")]
    public async Task ASaveThatIsNoFileIsSetAsideAndTheGoodCopyLoaded(string kind)
    {
        Save(("coins", 1));
        Save(("coins", 2));
        File.Delete(Main);
        if (kind == "a pipe")
            Process.Start("mkfifo", [Main]).WaitForExit();
        else
            File.CreateSymbolicLink(Main, kind);

        // Opening or reading such an entry could block for ever, so the constructor runs on
        // another thread and a hang becomes a timeout after ten seconds instead of stalling the
        // whole test run.
        using var store = await Task.Run(() => new PreferenceStore(_folder)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(store.Flush());

        Assert.Equal(1, store["coins"]);
        Assert.Equal([StoreNotice.Restored], store.Notices);
        // Only its existence is checked, because reading the entry back would never end.
        Assert.True(new FileInfo(PathOf("preferences.unreadable-1.json")).Exists);
    }

    /// <summary>What a later version may keep beside ours: it comes back out as it was, and no one is told of damage.</summary>
    [Fact]
    public void ValuesOfOtherKindsAreKeptAsTheyStand()
    {
        // Chosen to catch narrowing as well as loss: 12345678901 does not fit in 32 bits, 1.5e300
        // is beyond a float, and nulls, nested objects and empty lists must not be dropped.
        const string Later = """
            { "coins": 1, "plan": { "floors": [1, 2.5], "name": null }, "rate": 1.5e300, "flag": true, "none": null,
              "big": 12345678901, "empty": "", "list": [] }
            """;
        File.WriteAllText(Main, Later);

        using (var store = new PreferenceStore(_folder))
        {
            store["coins"] = 2;
            Assert.True(store.Flush());
            Assert.Empty(store.Notices);
        }

        var (written, later) = (JObject.Parse(File.ReadAllText(Main)), JObject.Parse(Later));
        later["coins"] = 2;
        // Compares the parsed trees, so spacing and line breaks may differ. The expected tree has
        // coins raised to 2 first, as that is the one value the store was asked to change.
        Assert.True(JToken.DeepEquals(later, written), written.ToString());
        Assert.Empty(Directory.GetFiles(_folder, "preferences.unreadable-*"));
    }

    [Fact]
    public void AMissingSaveLoadsTheGoodCopyAndSaysNothingWasSetAside()
    {
        Save(("coins", 1));
        Save(("coins", 2));
        File.Delete(Main);

        using var store = new PreferenceStore(_folder);
        Assert.True(store.Flush());

        Assert.Equal(1, store["coins"]);
        // A missing main file has a notice of its own, apart from Restored, because there is no
        // damaged file to keep a copy of.
        Assert.Equal([StoreNotice.Missing], store.Notices);
        Assert.False(File.Exists(PathOf("preferences.unreadable-1.json")));
    }

    [Theory]
    [InlineData(StoreFolder.MainName)]
    [InlineData(StoreFolder.GoodName)]
    public void AFileThatCannotBeOpenedStopsTheStartAndIsLeftAsItWas(string held)
    {
        Save(("coins", 1));
        Save(("coins", 2));
        var before = Snapshot();

        // Held as a backup program holds it: no one else may open it while it is open.
        using (new FileStream(PathOf(held), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // How long the constructor goes on trying a held file before it throws. It is kept
            // short here so that the refusal comes quickly.
            var patience = TimeSpan.FromSeconds(0.3);
            var refusal = Assert.Throws<StoreOutOfReachException>(() => new PreferenceStore(_folder, patience));
            Assert.Contains(PathOf(held), refusal.Message);
        }

        // A refused start must change nothing on disk, even when only the good copy is held and
        // the main file could be read. The store opened next reads 2, so the refusal left no lock
        // behind either.
        Assert.Equal(before, Snapshot());
        using var store = new PreferenceStore(_folder);
        Assert.Equal(2, store["coins"]);
    }

    [Fact]
    public async Task AFileHeldForAMomentIsWaitedFor()
    {
        Save(("coins", 1));
        var holder = new FileStream(Main, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        // Lets go of the file from another thread after half a second, while the constructor below
        // is still blocked waiting for it. The store's default patience must be longer than that.
        var release = Task.Delay(500).ContinueWith(_ => holder.Dispose());

        using var store = new PreferenceStore(_folder);

        await release;
        Assert.Equal(1, store["coins"]);
        Assert.Empty(store.Notices);
    }

    [Fact]
    public void AFolderWhereTheSaveBelongsStopsTheStart()
    {
        Save(("coins", 1));
        Save(("coins", 2));
        File.Delete(Main);
        // A folder in the main file's place stops the start, whereas one in the place of the
        // temporary file, the good copy or the lock is moved aside.
        Directory.CreateDirectory(Main);
        var before = Snapshot();

        var refusal = Assert.Throws<StoreOutOfReachException>(() => new PreferenceStore(_folder));

        Assert.Contains(Main, refusal.Message);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// A folder, or a link that leads out of the data folder, where the store keeps a file of its own: it is moved aside
    /// as it stands, what a link leads to is never written, and the saves go on.
    /// </summary>
    [Theory]
    [InlineData(StoreFolder.TemporaryName, false)]
    [InlineData(StoreFolder.GoodName, false)]
    [InlineData(StoreFolder.LockName, false)]
    [InlineData("preferences.trial", true)]
    [InlineData(StoreFolder.TemporaryName, true)]
    [InlineData(StoreFolder.GoodName, true)]
    [InlineData(StoreFolder.LockName, true)]
    public void AFolderOrALinkInTheWayOfAStoresFileIsMovedAsideAndTheSavesGoOn(string name, bool link)
    {
        Save(("coins", 1));
        File.Delete(PathOf(StoreFolder.GoodName));
        File.Delete(PathOf(name));
        // Lies beside the test's folder, not in it, so Dispose does not remove it and the finally
        // block has to.
        var outside = _folder + ".outside";
        if (link)
        {
            File.WriteAllText(outside, "someone's");
            File.CreateSymbolicLink(PathOf(name), outside);
        }
        else
        {
            Directory.CreateDirectory(PathOf(name));
            File.WriteAllText(Path.Combine(PathOf(name), "someone's"), "kept");
        }

        try
        {
            using (var store = new PreferenceStore(_folder))
            {
                store["coins"] = 2;
                Assert.True(store.Flush());
                // The second save is what fills the good copy: it keeps the 2 of the first while
                // the main file takes 3, and both are checked after the restart.
                store["coins"] = 3;
                Assert.True(store.Flush());
                Assert.Empty(store.Notices);
                // The folder must still be locked when the lock file's own name was the one
                // blocked.
                Assert.Throws<StoreInUseException>(() => new PreferenceStore(_folder));
            }

            using var restarted = new PreferenceStore(_folder);
            Assert.Equal(3, restarted["coins"]);
            Assert.Empty(restarted.Notices);
            Assert.Equal(2, JObject.Parse(File.ReadAllText(PathOf(StoreFolder.GoodName)))["coins"]!.Value<int>());
            var aside = PathOf("preferences.unreadable-1.json");
            if (link)
            {
                // The link itself was moved, still pointing outside, and the file it leads to is
                // unchanged. The last null shows that the store's own name is no longer a link.
                Assert.Equal((outside, "someone's", null),
                    (new FileInfo(aside).LinkTarget, File.ReadAllText(outside), new FileInfo(PathOf(name)).LinkTarget));
            }
            else
                Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "someone's")));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsReportedOnceAndIsRetried()
    {
        Save(("coins", 1));
        var before = File.ReadAllText(Main);

        // Unlike permissions, a file in the folder's place stops an administrator too.
        var moved = _folder + ".moved";
        using (var store = new PreferenceStore(_folder))
        {
            Directory.Move(_folder, moved);
            File.WriteAllText(_folder, "");
            store["coins"] = 2;
            Assert.False(store.Flush());
            // The second failure must add no second notice, or the player would be told again at
            // each retry.
            Assert.False(store.Flush());
            Assert.Equal(before, File.ReadAllText(Path.Combine(moved, StoreFolder.MainName)));
            Assert.Equal([StoreNotice.WriteFailed], store.Notices);

            File.Delete(_folder);
            Directory.Move(moved, _folder);
            // Passing the full retry interval makes the failed save due again without a new
            // request, and coins at 2 is on disk once the store is disposed.
            store.EndFrame(PreferenceStore.RetrySeconds);
        }

        using var restarted = new PreferenceStore(_folder);
        Assert.Equal(2, restarted["coins"]);
    }

    /// <summary>
    /// Damage found while the disk refuses every write: the player hears first that saving fails, and of the damage
    /// once its copy is kept, each notice naming only its own keys.
    /// </summary>
    [Fact]
    public void EachNoticeNamesItsOwnKeysAndSpeaksOfACopyOnlyOnceItIsKept()
    {
        // Only "restorable" is in the good copy. "lost" first appears in the damaged save, so
        // nothing can bring it back and the two keys end in different notices.
        Save(("restorable", "1.2"));
        Save(("restorable", "garbled"), ("lost", "garbled too"));

        var moved = _folder + ".moved";
        using var store = new PreferenceStore(_folder);
        Directory.Move(_folder, moved);
        File.WriteAllText(_folder, "");
        Func<object, string?> parse = text => Version.Parse((string)text).ToString();
        Assert.Equal(("1.2", null), (store.Read("restorable", parse), store.Read("lost", parse)));
        Assert.False(store.Flush());

        Assert.Equal((true, StoreNotice.WriteFailed, ""), Take());
        // The damage is already known here but must stay unannounced, as its copies could not be
        // written.
        Assert.False(store.TryTakeNotice(out _, out _));

        File.Delete(_folder);
        Directory.Move(moved, _folder);
        Assert.True(store.Flush());
        Assert.Equal([(true, StoreNotice.Restored, "restorable"), (true, StoreNotice.Reset, "lost")], [Take(), Take()]);
        // Each damaged value gets a file of its own holding just that key, so Single would throw
        // if two shared one. Sorting by name puts number 1 before number 2.
        Assert.Equal(["restorable", "lost"], [.. Directory.GetFiles(_folder, "preferences.unreadable-*")
            .Order().Select(file => JObject.Parse(File.ReadAllText(file)).Properties().Single().Name)]);

        (bool, StoreNotice, string) Take() => (store.TryTakeNotice(out var notice, out var keys), notice, string.Join(",", keys));
    }

    /// <summary>
    /// A game replayed on a clock that moves only between frames, as the one that tests play, sees the same frames
    /// however slow the disk: the frame that found damage waits for its copy rather than give up after two seconds.
    /// </summary>
    [Fact]
    public void OnAClockThatStandsStillTheFrameThatFoundDamageWaitsForItsCopyHoweverSlowTheDisk()
    {
        Save(("wheel", "garbled"));
        var disk = new ManualResetEventSlim();
        using var store = new PreferenceStore(_folder);
        Clock.Source = new ManualTime(new(2030, 1, 1, 9, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
        try
        {
            // Writing this value blocks until the disk is let go, so the save begun by the next
            // EndFrame stays unfinished and the copy of the damaged value has to queue behind it.
            store["slow"] = new HeldValue(disk);
            store.RequestSave();
            store.EndFrame(0);
            // This parser returns null instead of throwing, and the store counts that as
            // unreadable too.
            Assert.Null(store.Read("wheel", text => Version.TryParse((string)text, out var version) ? version : null));
            // Half a second more than the two-second limit, so a store that measured real time
            // would give up before its copy was kept and have no notice to hand out below.
            _ = Task.Delay(TimeSpan.FromSeconds(2.5)).ContinueWith(_ => disk.Set());
            store.RequestSave();
            store.EndFrame(0);

            Assert.True(store.TryTakeNotice(out var notice, out var keys));
            Assert.Equal((StoreNotice.Reset, "wheel"), (notice, string.Join(",", keys)));
        }
        finally
        {
            // Runs before the store is disposed, so that a failed assertion cannot leave a writer
            // blocked on the disk. The clock is shared by the whole process and must be put back
            // for other tests.
            disk.Set();
            Clock.Source = TimeProvider.System;
        }
    }

    [Theory]
    [InlineData("file")]
    [InlineData("file/folder")]
    [InlineData("")]
    [InlineData("long")]
    public void AFolderThatCannotBeMadeStopsTheStart(string name)
    {
        File.WriteAllText(PathOf("file"), "");
        // Covers a file where the folder should be, a folder beneath a file, and a name of 300
        // characters, longer than the 255 that common file systems allow.
        var folder = name switch
        {
            "" => "",
            "long" => PathOf(new string('x', 300)),
            _ => PathOf(name),
        };

        var refusal = Assert.Throws<StoreOutOfReachException>(() => new PreferenceStore(folder));

        Assert.StartsWith($"The data folder '{folder}' cannot be used: ", refusal.Message);
        // Nothing may be left half made: the file written above is still the only entry.
        Assert.Equal([PathOf("file")], Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public void ASecondInstanceRefusesToStart()
    {
        using var first = new PreferenceStore(_folder);

        var refusal = Assert.Throws<StoreInUseException>(() => new PreferenceStore(_folder));

        Assert.Contains(_folder, refusal.Message);
        // The refused start must not have disturbed the lock or the files of the store that was
        // there first.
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
        // A hundred lines come to at least 790 bytes, so a total of 600 or less proves that old
        // ones were dropped. The limit is twice the cap, counted over all files in the folder.
        Assert.InRange(Directory.GetFiles(_folder).Sum(file => new FileInfo(file).Length), 1, 600);
    }

    [Fact]
    public void ALinkWhereTheLogBelongsIsMovedAsideRatherThanWrittenThrough()
    {
        var outside = _folder + ".outside";
        File.WriteAllText(outside, "someone's");
        File.CreateSymbolicLink(PathOf(LogFile.Name), outside);
        try
        {
            using (new LogFile(_folder))
                Log.Info("a line of ours");

            Assert.Equal("someone's", File.ReadAllText(outside));
            Assert.Null(new FileInfo(PathOf(LogFile.Name)).LinkTarget);
            Assert.Contains("a line of ours", File.ReadAllText(PathOf(LogFile.Name)));
            Assert.Equal(outside, new FileInfo(PathOf("log.link-1.txt")).LinkTarget);
        }
        finally
        {
            File.Delete(outside);
        }
    }

    string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>A value that a slow disk writes: its write ends only once the disk is let go.</summary>
    sealed class HeldValue(ManualResetEventSlim disk) : JValue("held")
    {
        public override void WriteTo(JsonWriter writer, params JsonConverter[] converters)
        {
            disk.Wait();
            base.WriteTo(writer, converters);
        }
    }

    /// <summary>
    /// Reads each file's text, so it must not be called while one is held open. It looks only at
    /// the top level: what lies inside a folder is not compared.
    /// </summary>
    Dictionary<string, string> Snapshot() => Directory.GetFileSystemEntries(_folder)
        .ToDictionary(entry => entry, entry => File.Exists(entry) ? File.ReadAllText(entry) : "a folder");

    /// <summary>
    /// Stands for one whole run of the game. Keys not named keep their stored values, and disposing
    /// the store frees the folder for the next one.
    /// </summary>
    void Save(params (string Key, object Value)[] values)
    {
        using var store = new PreferenceStore(_folder);
        foreach (var (key, value) in values)
            store[key] = value;
        Assert.True(store.Flush());
    }
}
