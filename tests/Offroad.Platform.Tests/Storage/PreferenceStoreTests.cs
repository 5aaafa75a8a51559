/*
 * Checks how a preference store writes its JSON file and what it salvages when that file is
 * damaged. Most tests write through one store, or place raw text on disk, and then read with a
 * second store, so the values can only have come from the file. Text that cannot be parsed is
 * moved aside and the store starts empty, while parseable text with bad parts is copied aside and
 * its good values are kept. Log lines collect in one sink shared by the stores of a test, and a
 * fixed clock makes the names of the set-aside files predictable.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Storage;

namespace Offroad.Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Gives the stamp 20310203040506 that the tests expect after ".corrupt-"; changing this time
    /// means changing those names too.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2031, 2, 3, 4, 5, 6, TimeSpan.Zero);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "offroad-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly string _file;
    private readonly Logger _log = new();
    private readonly MemoryLogSink _sink = new();

    public PreferenceStoreTests()
    {
        // The "nested" folder is not created here, so a test that flushes without calling
        // WriteFile also proves that the store makes missing folders itself.
        _file = Path.Combine(_folder, "nested", "prefs.json");
        _log.AddSink(_sink);
    }

    /// <summary>
    /// Plain text, an empty file, an object cut off halfway and one closing brace too many: in the
    /// last case a complete object comes first, so the parser has to read to the end of the file to
    /// notice.
    /// </summary>
    public static TheoryData<string> NotJsonFiles =>
    [
        "this is not json",
        "",
        "{\"ints\":{\"coins\":",
        "{\"ints\":{\"coins\":1}}}",
    ];

    // One bad entry added to a section of a file of good keys, and the words its warning must carry.
    public static TheoryData<string, string, string> DamagedValues =>
    new()
    {
        { "ints", "\"TotalMoney\":\"1450\"", "'TotalMoney'" },
        { "ints", "\"TotalMoney\":1450.5", "'TotalMoney'" },
        { "ints", "\"TotalMoney\":true", "'TotalMoney'" },
        { "ints", "\"TotalMoney\":null", "'TotalMoney'" },
        { "ints", "\"TotalMoney\":[]", "'TotalMoney'" },
        { "ints", "\"TotalMoney\":{}", "'TotalMoney'" },
        { "ints", "\"TotalMoney\":4294967296", "'TotalMoney'" },
        { "floats", "\"TotalMoney\":\"lots\"", "'TotalMoney'" },
        { "strings", "\"TotalMoney\":7", "'TotalMoney'" },
        { "strings", "\"TotalMoney\":null", "'TotalMoney'" },
        { "strings", "\"TotalMoney\":\"x\\ud800y\"", "'TotalMoney'" },
        { "strings", "\"Total\\udc00Money\":\"v\"", "not valid text" },
        { "floats", "\"Keep\":1.5", "'Keep'" },
        { "ints", "\"Keep\":8", "'Keep'" },
    };

    /// <summary>
    /// Values where a text format tends to slip: the smallest and largest magnitudes, negative
    /// zero, and NaN and the infinities, for which JSON has no number. The literal 16777217f is
    /// 2^24 + 1, which a float cannot hold, so it is already 16777216 before it is stored.
    /// </summary>
    public static TheoryData<float> EdgeFloats =>
    [
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity, 16777217f,
    ];

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// "coins" and "Coins" must stay two keys, so lookup is case-sensitive. The string carries
    /// accents, quotes, a line break and a character outside the basic plane to exercise escaping
    /// and encoding.
    /// </summary>
    [Fact]
    public void Values_SurviveANewStoreOnTheSameFile()
    {
        var first = NewStore();
        first.SetInt("coins", 1250);
        first.SetInt("Coins", -7);
        first.SetFloat("volume", 0.35f);
        first.SetString("name", "Ménière's \"Truck\" 🚙\n2");
        first.SetString("deleted", "gone");
        first.DeleteKey("deleted");

        Assert.True(first.Flush());

        var second = LoadedStore();
        Assert.Equal(1250, second.GetInt("coins"));
        Assert.Equal(-7, second.GetInt("Coins"));
        Assert.Equal(0.35f, second.GetFloat("volume"));
        Assert.Equal("Ménière's \"Truck\" 🚙\n2", second.GetString("name"));
        Assert.False(second.HasKey("deleted"));
        // Loading must not count as a change, or each start would lead to a needless save.
        Assert.False(second.IsDirty);
    }

    [Theory]
    [MemberData(nameof(EdgeFloats))]
    public void Floats_RoundTripBitForBit(float value)
    {
        var first = NewStore();
        first.SetFloat("value", value);
        first.Flush();

        // The default of 123 is none of the tested values, so a key lost on the way cannot pass as
        // a correct read.
        var read = LoadedStore().GetFloat("value", 123f);

        // Compares bits because -0f equals 0f as a number; a lost sign would otherwise go unseen.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void File_IsReadableJson()
    {
        var store = NewStore();
        store.SetInt("coins", 3);
        store.SetFloat("volume", 0.5f);
        store.SetString("name", "Ann");
        store.Flush();

        // Trimming removes the indentation, so the test fixes the order of the sections and one
        // entry per line, but not the depth of the indent.
        var lines = File.ReadAllLines(_file).Select(line => line.Trim()).ToArray();

        Assert.Equal(["{", "\"ints\": {", "\"coins\": 3", "},", "\"floats\": {", "\"volume\": 0.5", "},", "\"strings\": {", "\"name\": \"Ann\"", "}", "}"], lines);
    }

    [Fact]
    public void LeftoverTemp_IsIgnoredAndTheOldFileStaysWhole()
    {
        var store = NewStore();
        store.SetInt("coins", 10);
        store.Flush();
        var saved = File.ReadAllBytes(_file);

        // As if the game was killed after writing half of the next save, before the rename.
        File.WriteAllText(_file + ".tmp", "{\"ints\":{\"coins\":99");

        // Loading deletes the half-written temp file without reading 99 from it and without a
        // warning, since an interrupted save left the real file whole.
        var reloaded = LoadedStore();

        Assert.Equal(10, reloaded.GetInt("coins"));
        Assert.Equal(saved, File.ReadAllBytes(_file));
        Assert.False(File.Exists(_file + ".tmp"));
        Assert.Empty(_sink.Lines);
    }

    [Theory]
    [MemberData(nameof(NotJsonFiles))]
    public void NotJson_StartsEmpty_IsMovedAside_AndIsLoggedOnce(string contents)
    {
        WriteFile(contents);

        var store = LoadedStore();

        Assert.False(store.HasKey("coins"));
        Assert.Equal(5, store.GetInt("coins", 5));
        // The unreadable file is moved, not copied, so nothing is left at the original path and
        // the next start has no bad file to report again.
        Assert.False(File.Exists(_file));
        Assert.Equal(contents, File.ReadAllText(_file + ".corrupt-20310203040506"));
        var line = Assert.Single(_sink.Lines);
        Assert.StartsWith("[Warning]", line);
        Assert.Contains("corrupt", line);
    }

    /// <summary>
    /// Each case adds its bad entry after the good key of the section. That makes the first value
    /// win for a repeated "Keep" (7 stays, 8 is dropped), and an int "Keep" also beats a later
    /// float of the same name. 4294967296 is 2^32, too large for an int. Half a surrogate pair is
    /// not valid text, and when it sits in the key the warning cannot quote the name.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void DamagedValue_IsDropped_TheRestIsKept_AndTheFileIsCopiedAsideOnce(string section, string entry, string named)
    {
        var contents = GoodFile(section, entry);
        WriteFile(contents);

        var store = LoadedStore();

        Assert.Equal(7, store.GetInt("Keep"));
        Assert.Equal(0.5f, store.GetFloat("volume"));
        Assert.Equal("Ann", store.GetString("name"));
        Assert.False(store.HasKey("TotalMoney"));
        Assert.Equal(contents, File.ReadAllText(_file + ".corrupt-20310203040506"));
        // The order matters: first the warning about the dropped entry, then one that the file was
        // copied.
        Assert.Collection(
            _sink.Lines,
            line => Assert.Contains(named, line),
            line => Assert.Contains("copied to", line));
        Assert.All(_sink.Lines, line => Assert.StartsWith("[Warning]", line));

        // Rewritten clean at the next flush, so the next start finds nothing to set aside.
        Assert.True(store.Flush());
        var reloaded = LoadedStore();
        Assert.Equal(7, reloaded.GetInt("Keep"));
        // Still the two lines of the first load, because both stores log to the same sink: the
        // second load added none.
        Assert.Equal(2, _sink.Lines.Count);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(_file)!, "*.corrupt-*"));
    }

    /// <summary>
    /// Covers a section of the wrong kind, a null section and a key repeated inside one. The two
    /// lines are one warning for the damage and one for the copy; what "volume" reads as afterwards
    /// is left open.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"Keep\":7},\"floats\":[],\"strings\":{\"name\":\"Ann\"}}")]
    [InlineData("{\"ints\":{\"Keep\":7},\"floats\":null,\"strings\":{\"name\":\"Ann\"}}")]
    [InlineData("{\"ints\":{\"Keep\":7},\"floats\":{\"volume\":0.5,\"volume\":0.25},\"strings\":{\"name\":\"Ann\"}}")]
    public void DamagedSection_KeepsTheOtherSections(string contents)
    {
        WriteFile(contents);

        var store = LoadedStore();

        Assert.Equal(7, store.GetInt("Keep"));
        Assert.Equal("Ann", store.GetString("name"));
        Assert.Equal(contents, File.ReadAllText(_file + ".corrupt-20310203040506"));
        Assert.Equal(2, _sink.Lines.Count);
    }

    /// <summary>
    /// These parse as JSON but have no sections to read, so they follow the path of damaged
    /// content, with two log lines, and not that of unparseable text, with one.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("42")]
    public void JsonThatIsNotAnObject_StartsEmpty_AndIsCopiedAside(string contents)
    {
        WriteFile(contents);

        var store = LoadedStore();

        Assert.False(store.HasKey("coins"));
        Assert.Equal(contents, File.ReadAllText(_file + ".corrupt-20310203040506"));
        Assert.Equal(2, _sink.Lines.Count);
    }

    [Fact]
    public void ByteOrderMark_IsSkippedOnLoad_AndNeverWritten()
    {
        // WriteAllText adds no byte order mark by default, so the character in the string is what
        // puts the mark at the start of the file.
        WriteFile("\uFEFF" + GoodFile("ints", "\"TotalMoney\":1450"));

        var store = LoadedStore();

        Assert.Equal(1450, store.GetInt("TotalMoney"));
        Assert.Equal(7, store.GetInt("Keep"));
        Assert.Empty(_sink.Lines);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(_file)!, "*.corrupt-*"));

        store.SetInt("TotalMoney", 1500);
        store.Flush();
        Assert.Equal((byte)'{', File.ReadAllBytes(_file)[0]);
    }

    /// <summary>
    /// Seven old copies and the one made by this load give eight, so the three oldest go: 1, 2 and
    /// 3 January. The copies with -2 and -10 count towards the five, while "notes.txt" has no stamp
    /// and is neither counted nor deleted.
    /// </summary>
    [Fact]
    public void CorruptCopies_KeepTheFiveNewest()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
        string[] older = ["20300101000000", "20300102000000", "20300103000000", "20300104000000", "20300105000000", "20300105000000-2", "20300105000000-10"];
        foreach (var stamp in older)
        {
            File.WriteAllText($"{_file}.corrupt-{stamp}", stamp);
        }

        File.WriteAllText(_file + ".corrupt-notes.txt", "not ours");
        File.WriteAllText(_file, "garbage");

        LoadedStore();

        var left = Directory.GetFiles(Path.GetDirectoryName(_file)!, "*.corrupt-*").Select(path => Path.GetFileName(path)["prefs.json.corrupt-".Length..]);
        // Ordinal sorting compares character by character, which is why "-10" stands before "-2"
        // here; it says nothing about which is newer.
        Assert.Equal(
            ["20300104000000", "20300105000000", "20300105000000-10", "20300105000000-2", "20310203040506", "notes.txt"],
            left.Order(StringComparer.Ordinal));
    }

    private static void Set(PreferenceStore store, string type, string key)
    {
        switch (type)
        {
            case "int":
                store.SetInt(key, 1);
                break;
            case "float":
                store.SetFloat(key, 1.5f);
                break;
            default:
                store.SetString(key, "one");
                break;
        }
    }

    // A file of good keys, one of each type, with one more entry in the named section.
    private static string GoodFile(string section, string entry)
    {
        // Only the section that matches gets the extra entry. GoodFile("ints",
        // "\"TotalMoney\":1450") gives
        // {"ints":{"Keep":7,"TotalMoney":1450},"floats":{"volume":0.5},"strings":{"name":"Ann"}}.
        string Body(string name, string good) => section == name ? $"{good},{entry}" : good;
        return $"{{\"ints\":{{{Body("ints", "\"Keep\":7")}}},\"floats\":{{{Body("floats", "\"volume\":0.5")}}},\"strings\":{{{Body("strings", "\"name\":\"Ann\"")}}}}}";
    }

    private void WriteFile(string contents)
    {
        // Needed because no store has flushed yet when a test places its own file; creating a
        // folder that exists does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
        File.WriteAllText(_file, contents);
    }

    /// <summary>
    /// Does not read the disk: the store starts empty until Load is called, which suits tests that
    /// write first.
    /// </summary>
    private PreferenceStore NewStore() => new(_file, _log, new ManualTimeProvider(Now));

    private PreferenceStore LoadedStore()
    {
        var store = NewStore();
        store.Load();
        return store;
    }
}
