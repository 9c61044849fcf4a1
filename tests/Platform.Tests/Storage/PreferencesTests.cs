/*
 * Checks that stored preferences survive failed writes, damaged files and second instances. The
 * store keeps a current copy and a backup, each a checksum line followed by a JSON table, and
 * writes through a temporary file. Tests usually save version 1 and then 2, which leaves 2 in the
 * current copy and 1 in the backup, then do some harm and reopen the folder to see which version
 * is read. Save writes the version under two keys and State reads both from disk, so a mixed state
 * would show as an unequal pair. The last tests cover the claim on the folder, the log and the
 * size of the analytics file.
 */
using System.Security.Cryptography;
using System.Text;
using Tests;

namespace Platform.Tests;

public sealed class PreferencesTests : HostTest
{
    private string Folder => Host.Options.DataFolder;

    [Fact]
    public void ValuesOfEveryKindSurviveAndAnUnchangedStoreWritesNothing()
    {
        var first = Open();
        first.SetString("text", "две\nстроки");
        first.SetInt("whole", -7);
        first.SetFloat("real", 0.1f);
        first.Flush();

        // The first write through this store would fail and be logged, so the absence of errors at
        // the end proves that setting an equal value wrote nothing.
        var second = new Preferences(new FailingFiles(Folder, failAt: 0));
        Assert.Equal(("две\nстроки", -7, 0.1f), (second.GetString("text"), second.GetInt("whole"), second.GetFloat("real")));
        // Asking for a value as another kind gives the fallback, not a conversion.
        Assert.Equal("other kind", second.GetString("whole", "other kind"));
        second.SetInt("whole", -7);
        second.Flush();
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AFlushThatFailsAtAnyStepLeavesAWholeStateAndIsTriedAgain(int step)
    {
        Save(Open(), 1);
        Save(Open(), 2);
        // The step is the number of the write or move that fails. Each of the three must produce
        // an error, so a save makes at least three such changes.
        var failing = new Preferences(new FailingFiles(Folder, step));

        Save(failing, 3);

        Assert.Single(TakeErrors());
        // Read by a new instance, so the folder itself must still hold a whole version 2,
        // whichever step was interrupted.
        Assert.Equal((2, 2), State());
        // No value is set again: the store remembers that version 3 is unsaved, and the failure
        // happens only once.
        failing.Flush();
        Assert.Equal((3, 3), State());
    }

    [Fact]
    public void AFileCutShortOrChangedAnywhereIsSetAsideForTheLastGoodCopy()
    {
        Save(Open(), 1);
        Save(Open(), 2);
        var path = Path.Combine(Folder, PreferencesFile.Current);
        var good = File.ReadAllBytes(path);
        for (var i = 0; i < good.Length; i++)
        {
            // Two kinds of damage for each position: the file cut off before byte i, from empty
            // upwards, and the file with the lowest bit of byte i flipped.
            foreach (var damaged in (byte[][])[good[..i], [.. good[..i], (byte)(good[i] ^ 1), .. good[(i + 1)..]]])
            {
                File.WriteAllBytes(path, damaged);
                // State opens the store, and that is what moves the damaged file aside. The backup
                // is only read, so it serves every round.
                Assert.Equal((1, 1), State());
                Assert.Equal(damaged, File.ReadAllBytes($"{path}.damaged"));
                // Frees the name, or the next damaged copy would be given a numbered one.
                File.Delete($"{path}.damaged");
            }
        }
    }

    [Fact]
    public void EachDamagedCopyIsKeptUnderANameOfItsOwn()
    {
        Save(Open(), 1);
        Save(Open(), 2);
        var path = Path.Combine(Folder, PreferencesFile.Current);
        File.WriteAllText(path, "first damage");
        // Opening falls back to version 1, and saving 3 leaves that backup in place because no
        // good current copy was there to rotate. That is why the second damage leads back to 1 and
        // not to 3.
        Save(Open(), 3);
        File.WriteAllText(path, "second damage");

        Assert.Equal((1, 1), State());
        Assert.Equal(("first damage", "second damage"), (File.ReadAllText($"{path}.damaged"), File.ReadAllText($"{path}.damaged2")));
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsNotRotatedAwayByLaterFlushes()
    {
        Save(Open(), 1);
        Save(Open(), 2);
        // No change has the number -1, so writes succeed and only reading the current copy fails.
        var blind = new Preferences(new FailingFiles(Folder, failAt: -1) { Unreadable = PreferencesFile.Current });

        Save(blind, 3);
        // Two saves, because the first could push the unread copy into the backup's place and the
        // second could then drop it. Its contents must instead survive under the damaged name.
        Save(blind, 4);

        Assert.Single(TakeErrors());
        Assert.Contains("i2", File.ReadAllText(Path.Combine(Folder, $"{PreferencesFile.Current}.damaged")));
    }

    [Theory]
    [InlineData("[1,2,3]")]
    [InlineData("""{"a":1}""")]
    [InlineData("null")]
    [InlineData("""{"a":null}""")]
    [InlineData("""{"a":"i5","a":"i6"}""")]
    public void ATableOfTheWrongShapeUnderAGoodChecksumIsSetAsideForTheLastGoodCopy(string table)
    {
        Save(Open(), 1);
        Save(Open(), 2);
        var path = Path.Combine(Folder, PreferencesFile.Current);
        // The checksum matches, so only the check of the table's shape can refuse it. The cases
        // are an array, a value that is not a string, null in two places and a repeated key.
        File.WriteAllBytes(path, Signed(table));

        var preferences = Open();

        Assert.Equal((1, 1), (preferences.GetInt("a"), preferences.GetInt("b")));
        // Falling back to the backup is no reset, since values were recovered.
        Assert.False(preferences.WasReset);
        Assert.Equal(Signed(table), File.ReadAllBytes($"{path}.damaged"));
        Assert.Contains(Logged, entry => entry.Message == $"{PreferencesFile.Current} is damaged and was set aside as {PreferencesFile.Current}.damaged.");
    }

    [Fact]
    public void ACopyThatReadsAsEmptyOrNewNeverReplacesAGoodBackup()
    {
        Save(Open(), 1);
        Save(Open(), 2);
        File.WriteAllBytes(Path.Combine(Folder, PreferencesFile.Current), Signed("{}"));
        var empty = Open();
        // The current copy is valid but empty, so the value 1 comes from the backup, and two
        // additions of 10 give 21. Starting from nothing would give 20.
        Save(empty, empty.GetInt("a") + 10);
        Save(empty, empty.GetInt("a") + 10);
        Assert.Equal((21, 21), State());

        // A copy that holds something, but not what its reader needs, yields to a backup that has it.
        Save(Open(), 30);
        var partial = Open();
        partial.Delete("a");
        partial.Flush();
        var reader = Open();
        Assert.False(reader.Has("a"));
        // The reader finds its key missing and asks for the other copy, which still holds 30, so
        // two increments give 32. As the copy is not called damaged, nothing is set aside.
        Assert.True(reader.TryOtherCopy("a", isDamaged: false));
        Save(reader, reader.GetInt("a") + 1);
        Save(reader, reader.GetInt("a") + 1);
        Assert.Equal((32, 32), State());
        Assert.False(File.Exists(Path.Combine(Folder, $"{PreferencesFile.Current}.damaged")));
    }

    [Fact]
    public void ACopyClearedOnPurposeStaysClearedAndTheOldProgressDoesNotComeBack()
    {
        Save(Open(), 1);
        Save(Open(), 2);
        var cleared = Open();
        // Clearing on purpose must be told apart from a copy that merely reads as empty, which
        // would yield to the backup. The cleared state has to hold on reopening and after the next
        // save as well.
        cleared.DeleteAll();
        cleared.Flush();

        var next = Open();
        Assert.Equal((false, false), (next.Has("a"), next.WasReset));
        next.SetString("after", "clear");
        next.Flush();
        Assert.Equal((0, "clear"), (Open().GetInt("a"), Open().GetString("after")));
        Assert.Empty(Directory.GetFiles(Folder, "*.damaged*"));
    }

    [Fact]
    public void ACopyThatItsReaderCannotUseIsSetAsideAndTheOtherTakenUpWithWhatWasNotYetFlushed()
    {
        Save(Open(), 1);
        Save(Open(), 2);
        var reader = Open();
        reader.SetString("unflushed", "kept");

        // Sets the current copy aside and takes up the backup, while the value not yet flushed is
        // carried over.
        Assert.True(reader.TryOtherCopy("a", isDamaged: true));
        Assert.Equal((1, "kept", false), (reader.GetInt("a"), reader.GetString("unflushed"), reader.WasReset));
        // Now the backup is refused too. With no copy left the call returns false, and the store
        // counts as reset but can still save.
        Assert.False(reader.TryOtherCopy("a", isDamaged: true));
        Assert.True(reader.WasReset);
        Save(reader, 3);

        Assert.Equal((3, 3), State());
        Assert.Contains("i2", File.ReadAllText(Path.Combine(Folder, $"{PreferencesFile.Current}.damaged")));
        Assert.Contains("i1", File.ReadAllText(Path.Combine(Folder, $"{PreferencesFile.Backup}.damaged")));
    }

    [Fact]
    public void BothCopiesDamagedStartAfreshAndSaySo()
    {
        Save(Open(), 1);
        Save(Open(), 2);
        File.WriteAllBytes(Path.Combine(Folder, PreferencesFile.Current), Signed("[]"));
        File.WriteAllText(Path.Combine(Folder, PreferencesFile.Backup), "garbage");

        var fresh = Open();

        Assert.Equal((0, true, true), (fresh.GetInt("a"), fresh.WasReset, fresh.IsSaving));
        // The loss is reported once, and the next opening is not a reset.
        Assert.False(Open().WasReset);
    }

    [Theory]
    [InlineData(PreferencesFile.Current)]
    [InlineData(PreferencesFile.Backup)]
    [InlineData(PreferencesFile.Temporary)]
    public void AFolderInThePlaceOfACopyIsSetAsideAndSavingGoesOn(string name)
    {
        Save(Open(), 1);
        Save(Open(), 2);
        // Opened before the folder is put in place, so the obstacle is met while saving and not
        // while loading.
        var preferences = Open();
        File.Delete(Path.Combine(Folder, name));
        // The folder has content, so it cannot be removed as an empty one; it must be moved with
        // what it holds. Deleting first does nothing if the file does not exist, as with the
        // temporary one.
        Directory.CreateDirectory(Path.Combine(Folder, name, "inside"));

        Save(preferences, 3);
        // The second save uses all the names again and must not log the folder a second time.
        Save(preferences, 4);

        Assert.Equal((4, 4, true), (State().Item1, State().Item2, preferences.IsSaving));
        Assert.True(Directory.Exists(Path.Combine(Folder, $"{name}.damaged", "inside")));
        Assert.Single(Logged, entry => entry.Message.StartsWith($"A folder stood in the place of {name}", StringComparison.Ordinal));
    }

    [Fact]
    public void SavesThatKeepFailingAreToldOfOnceUntilOneSucceeds()
    {
        Save(Open(), 1);
        var preferences = Open();
        var current = Path.Combine(Folder, PreferencesFile.Current);
        File.SetAttributes(current, FileAttributes.ReadOnly);

        for (var i = 2; i < 12; i++)
        {
            // Ten saves fail in a row, yet one error is logged.
            Save(preferences, i);
        }

        Assert.False(preferences.IsSaving);
        Assert.Equal([$"Progress could not be saved: {PreferencesFile.Current} is read-only."], TakeErrors());
        File.SetAttributes(current, FileAttributes.Normal);
        // With the file writable again, a bare flush stores the last value set, 11, and the store
        // counts as saving once more.
        preferences.Flush();
        Assert.Equal((11, 11, true), (State().Item1, State().Item2, preferences.IsSaving));
    }

    [Fact]
    public void TheFolderIsFlushedOnceAfterTheLastRenameAndARefusedFlushFailsNoSave()
    {
        List<bool> isRenamedWhenFlushed = [];
        // Stands in for the flush of the folder and records whether, at that moment, the current
        // file is there and the temporary one gone. One entry per save proves both the count and
        // the order.
        var counted = new Preferences(new DiskFileStore(Folder, folder => isRenamedWhenFlushed.Add(
            File.Exists(Path.Combine(folder, PreferencesFile.Current)) && !File.Exists(Path.Combine(folder, PreferencesFile.Temporary)))));
        Save(counted, 1);
        Save(counted, 2);
        Assert.Equal([true, true], isRenamedWhenFlushed);

        // A folder that refuses to be flushed costs one warning over two saves, and the values are
        // stored all the same.
        var refused = new Preferences(new DiskFileStore(Folder, _ => throw new IOException("Not allowed here.")));
        Save(refused, 3);
        Save(refused, 4);
        Assert.Equal((4, 4, true), (State().Item1, State().Item2, refused.IsSaving));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.EndsWith("Not allowed here.", StringComparison.Ordinal));

        // The flush itself, on this system: a folder that is there is flushed, and one that is not is refused.
        FolderFlush.Flush(Folder);
        if (OperatingSystem.IsLinux())
        {
            Assert.Throws<IOException>(() => FolderFlush.Flush(Path.Combine(Folder, "missing")));
        }
    }

    [Fact]
    public void ASecondGameIsRefusedAndTheNextKeepsTheLastLogAndWhatWasUnflushedWithNoClaimLeft()
    {
        // The inherited Host already holds this folder. The refused attempt must leave the claim
        // file alone, or a third game could start beside the first.
        var refusal = Assert.Throws<DataFolderException>(() => new DeviceStorage(Host.Options));
        Assert.Equal("The game is already running.", refusal.Message);
        Log.Info("first run");
        Preferences.Device.SetInt("unflushed", 5);
        var claim = Path.Combine(Folder, "running.lock");
        Assert.True(File.Exists(claim), "The refused game took the running game's claim away.");

        // Never flushed by the test, so the value read back later must have been written while the
        // host was disposed.
        Host.Dispose();
        Assert.False(File.Exists(claim), "A game that ended in good order left its claim behind.");
        using var next = new Host(Host.Options);

        Assert.Equal(5, Preferences.Device.GetInt("unflushed"));
        Assert.Contains("first run", File.ReadAllText(Path.Combine(Folder, LogFile.PreviousName)));
    }

    [Fact]
    public void AKilledGameLeavesItsClaimFileAndTheNextGameTakesItOver()
    {
        var claim = Path.Combine(Folder, "running.lock");
        // Ends the host without its orderly shutdown, so the claim file stays behind.
        Host.Abandon();
        Assert.True(File.Exists(claim), "A game stopped as if killed took its claim away, which a killed game cannot.");

        using (new Host(Host.Options))
        {
            // The leftover file did not stop the new host, yet a second one is refused while it
            // runs. The mere presence of the file therefore does not decide.
            Assert.Throws<DataFolderException>(() => new DeviceStorage(Host.Options));
        }

        Assert.False(File.Exists(claim), "The game that took the claim over left it behind.");
    }

    [Fact]
    public void TheAnalyticsFileStaysBounded()
    {
        Host.Storage.Analytics.Activate(new("key"));
        for (var i = 0; i < 40; i++)
        {
            // Each event takes over a tenth of the limit, so forty come to more than four times
            // MaxBytes.
            Host.Storage.Analytics.ReportEvent($"{i}", new() { ["filler"] = new string('x', AnalyticsFile.MaxBytes / 10) });
        }

        // The sum leaves room for two files, each a tenth over the limit, which is one event's
        // overshoot. The newest event must be the last line of the file in use.
        Assert.InRange(Directory.GetFiles(Folder, "analytics*").Sum(file => new FileInfo(file).Length), 1, AnalyticsFile.MaxBytes * 2.2);
        Assert.Contains("\"event\":\"39\"", File.ReadLines(Path.Combine(Folder, AnalyticsFile.Name)).Last());
    }

    private static void Save(Preferences preferences, int version)
    {
        // Both keys get the same version, so a reader can tell whether it sees one whole save.
        preferences.SetInt("a", version);
        preferences.SetInt("b", version);
        preferences.Flush();
    }

    private Preferences Open() => new(new DiskFileStore(Folder));

    /// <summary>
    /// Builds a file with a valid checksum for any table: the SHA-256 of its UTF-8 bytes in
    /// hexadecimal, a newline, then the table itself.
    /// </summary>
    private static byte[] Signed(string table) =>
        [.. Encoding.ASCII.GetBytes($"{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(table)))}\n"), .. Encoding.UTF8.GetBytes(table)];

    private (int, int) State()
    {
        // Opens a new store, so it reads what is on disk and not what another instance remembers.
        // Opening also sets damaged copies aside, so calling this can change the folder.
        var preferences = Open();
        return (preferences.GetInt("a"), preferences.GetInt("b"));
    }

    /// <summary>Fails the change with the given number, once; a failed write leaves half a file behind.</summary>
    private sealed class FailingFiles(string folder, int failAt) : IFileStore
    {
        private readonly DiskFileStore _disk = new(folder);
        /// <summary>
        /// Counts writes and moves together, from 0, and is never reset, so once the chosen change
        /// has failed the later ones succeed. Appends and folder moves are not counted.
        /// </summary>
        private int _changes;

        public string? Unreadable { get; init; }

        public byte[]? Read(string name) => name == Unreadable ? throw new IOException("Bad sector.") : _disk.Read(name);

        public long SizeOf(string name) => _disk.SizeOf(name);

        public bool IsReadOnly(string name) => _disk.IsReadOnly(name);

        public void Append(string name, ReadOnlySpan<byte> bytes) => _disk.Append(name, bytes);

        public bool Exists(string name) => _disk.Exists(name);

        public bool IsFolder(string name) => _disk.IsFolder(name);

        public void MoveFolder(string from, string to) => _disk.MoveFolder(from, to);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            // The half is written before counting, so a failure leaves it on disk; without one the
            // whole content is written over it.
            _disk.Write(name, bytes[..(bytes.Length / 2)]);
            Count();
            _disk.Write(name, bytes);
        }

        public void Move(string from, string to)
        {
            // Counted before the move, so a failed move leaves both names as they were.
            Count();
            _disk.Move(from, to);
        }

        public void FlushFolder() => _disk.FlushFolder();

        private void Count()
        {
            if (_changes++ == failAt)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
