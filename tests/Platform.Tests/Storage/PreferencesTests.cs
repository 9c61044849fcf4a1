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

        var second = new Preferences(new FailingFiles(Folder, failAt: 0));
        Assert.Equal(("две\nстроки", -7, 0.1f), (second.GetString("text"), second.GetInt("whole"), second.GetFloat("real")));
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
        var failing = new Preferences(new FailingFiles(Folder, step));

        Save(failing, 3);

        Assert.Single(TakeErrors());
        Assert.Equal((2, 2), State());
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
            foreach (var damaged in (byte[][])[good[..i], [.. good[..i], (byte)(good[i] ^ 1), .. good[(i + 1)..]]])
            {
                File.WriteAllBytes(path, damaged);
                Assert.Equal((1, 1), State());
                Assert.Equal(damaged, File.ReadAllBytes($"{path}.damaged"));
            }
        }
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsNotRotatedAwayByLaterFlushes()
    {
        Save(Open(), 1);
        Save(Open(), 2);
        var blind = new Preferences(new FailingFiles(Folder, failAt: -1) { Unreadable = PreferencesFile.Current });

        Save(blind, 3);
        Save(blind, 4);

        Assert.Single(TakeErrors());
        Assert.Contains("i2", File.ReadAllText(Path.Combine(Folder, $"{PreferencesFile.Current}.damaged")));
    }

    [Fact]
    public void ASecondGameIsRefusedAndTheNextKeepsTheLastLogAndWhatWasUnflushedWithNoClaimLeft()
    {
        var refusal = Assert.Throws<DataFolderException>(() => new DeviceStorage(Host.Options));
        Assert.Equal("The game is already running.", refusal.Message);
        Log.Info("first run");
        Preferences.Device.SetInt("unflushed", 5);
        var claim = Path.Combine(Folder, "running.lock");
        Assert.True(File.Exists(claim), "The refused game took the running game's claim away.");

        Host.Dispose();
        Assert.False(File.Exists(claim), "A game that ended in good order left its claim behind.");
        using var next = new Host(Host.Options);

        Assert.Equal(5, Preferences.Device.GetInt("unflushed"));
        Assert.Contains("first run", File.ReadAllText(Path.Combine(Folder, LogFile.PreviousName)));
    }

    [Fact]
    public void TheAnalyticsFileStaysBounded()
    {
        Host.Storage.Analytics.Activate(new("key"));
        for (var i = 0; i < 40; i++)
        {
            Host.Storage.Analytics.ReportEvent($"{i}", new() { ["filler"] = new string('x', AnalyticsFile.MaxBytes / 10) });
        }

        Assert.InRange(Directory.GetFiles(Folder, "analytics*").Sum(file => new FileInfo(file).Length), 1, AnalyticsFile.MaxBytes * 2.2);
        Assert.Contains("\"event\":\"39\"", File.ReadLines(Path.Combine(Folder, AnalyticsFile.Name)).Last());
    }

    private static void Save(Preferences preferences, int version)
    {
        preferences.SetInt("a", version);
        preferences.SetInt("b", version);
        preferences.Flush();
    }

    private Preferences Open() => new(new DiskFileStore(Folder));

    private (int, int) State()
    {
        var preferences = Open();
        return (preferences.GetInt("a"), preferences.GetInt("b"));
    }

    /// <summary>Fails the change with the given number, once; a failed write leaves half a file behind.</summary>
    private sealed class FailingFiles(string folder, int failAt) : IFileStore
    {
        private readonly DiskFileStore _disk = new(folder);
        private int _changes;

        public string? Unreadable { get; init; }

        public byte[]? Read(string name) => name == Unreadable ? throw new IOException("Bad sector.") : _disk.Read(name);

        public long SizeOf(string name) => _disk.SizeOf(name);

        public bool IsReadOnly(string name) => _disk.IsReadOnly(name);

        public void Append(string name, ReadOnlySpan<byte> bytes) => _disk.Append(name, bytes);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            _disk.Write(name, bytes[..(bytes.Length / 2)]);
            Count();
            _disk.Write(name, bytes);
        }

        public void Move(string from, string to)
        {
            Count();
            _disk.Move(from, to);
        }

        private void Count()
        {
            if (_changes++ == failAt)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
