using Offroad.Platform.Core;
using Offroad.Platform.Storage;

namespace Offroad.Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2031, 2, 3, 4, 5, 6, TimeSpan.Zero);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "offroad-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly string _file;
    private readonly Logger _log = new();
    private readonly MemoryLogSink _sink = new();

    public PreferenceStoreTests()
    {
        _file = Path.Combine(_folder, "nested", "prefs.json");
        _log.AddSink(_sink);
    }

    public static TheoryData<string> CorruptFiles =>
    [
        "this is not json",
        "",
        "{\"ints\":{\"coins\":",
        "[]",
        "null",
        "42",
        "{\"ints\":[]}",
        "{\"ints\":null}",
        "{\"ints\":{\"coins\":\"many\"}}",
        "{\"ints\":{\"coins\":1.5}}",
        "{\"ints\":{\"coins\":9999999999}}",
        "{\"floats\":{\"volume\":true}}",
        "{\"strings\":{\"name\":null}}",
        "{\"strings\":{\"name\":7}}",
        "{\"ints\":{\"same\":1},\"floats\":{\"same\":1}}",
    ];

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
        Assert.False(second.IsDirty);
    }

    [Theory]
    [MemberData(nameof(EdgeFloats))]
    public void Floats_RoundTripBitForBit(float value)
    {
        var first = NewStore();
        first.SetFloat("value", value);
        first.Flush();

        var read = LoadedStore().GetFloat("value", 123f);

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

        var reloaded = LoadedStore();

        Assert.Equal(10, reloaded.GetInt("coins"));
        Assert.Equal(saved, File.ReadAllBytes(_file));
        Assert.False(File.Exists(_file + ".tmp"));
        Assert.Empty(_sink.Lines);
    }

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void CorruptFile_StartsEmpty_IsMovedAside_AndIsLoggedOnce(string contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
        File.WriteAllText(_file, contents);

        var store = LoadedStore();

        Assert.False(store.HasKey("coins") || store.HasKey("volume") || store.HasKey("name") || store.HasKey("same"));
        Assert.Equal(5, store.GetInt("coins", 5));
        Assert.False(File.Exists(_file));
        Assert.Equal(contents, File.ReadAllText(_file + ".corrupt-20310203040506"));
        var line = Assert.Single(_sink.Lines);
        Assert.StartsWith("[Warning]", line);
        Assert.Contains("corrupt", line);
    }

    [Fact]
    public void CorruptFile_GetsAFreshNameWhenOneIsTaken()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
        var taken = _file + ".corrupt-20310203040506";
        File.WriteAllText(taken, "earlier");
        File.WriteAllText(_file, "later");

        LoadedStore();

        Assert.Equal("earlier", File.ReadAllText(taken));
        Assert.Equal("later", File.ReadAllText(taken + "-1"));
    }

    [Fact]
    public void CorruptFile_IsReplacedByTheNextSave()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
        File.WriteAllText(_file, "garbage");
        var store = LoadedStore();

        store.SetInt("coins", 4);
        store.Flush();

        Assert.Equal(4, LoadedStore().GetInt("coins"));
    }

    [Fact]
    public void UnreadableFile_StartsEmptyWithOneWarning()
    {
        Directory.CreateDirectory(_file);

        var store = LoadedStore();

        Assert.False(store.HasKey("coins"));
        Assert.StartsWith("[Warning]", Assert.Single(_sink.Lines));
    }

    [Fact]
    public void MissingFile_IsAnEmptyStoreWithoutComplaint()
    {
        var store = LoadedStore();

        Assert.False(store.HasKey("coins"));
        Assert.False(store.IsDirty);
        Assert.Empty(_sink.Lines);
    }

    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("string")]
    public void WrongTypeRead_GivesTheDefault(string storedAs)
    {
        var store = NewStore();
        Set(store, storedAs, "key");

        Assert.Equal(storedAs == "int" ? 1 : -1, store.GetInt("key", -1));
        Assert.Equal(storedAs == "float" ? 1.5f : -1f, store.GetFloat("key", -1f));
        Assert.Equal(storedAs == "string" ? "one" : "fallback", store.GetString("key", "fallback"));
    }

    [Theory]
    [InlineData("int", "float")]
    [InlineData("float", "string")]
    [InlineData("string", "int")]
    public void SetOfAnotherType_ReplacesTheKeysType(string first, string second)
    {
        var store = NewStore();
        Set(store, first, "key");
        Set(store, second, "key");
        store.Flush();

        var reloaded = LoadedStore();

        Assert.Equal(second == "int" ? 1 : 0, reloaded.GetInt("key"));
        Assert.Equal(second == "float" ? 1.5f : 0f, reloaded.GetFloat("key"));
        Assert.Equal(second == "string" ? "one" : "", reloaded.GetString("key"));
    }

    [Fact]
    public void Flush_WhenNotDirty_DoesNotWrite()
    {
        var store = NewStore();
        Assert.True(store.Flush());
        Assert.False(Directory.Exists(_folder));

        store.SetInt("coins", 1);
        store.Flush();
        File.Delete(_file);

        store.SetInt("coins", 1);
        Assert.False(store.IsDirty);
        Assert.True(store.Flush());
        Assert.False(File.Exists(_file));
    }

    [Fact]
    public void IsDirty_TracksChangesSinceTheLastFlushOrLoad()
    {
        var store = NewStore();

        store.SetFloat("volume", 0f);
        Assert.True(store.IsDirty);
        store.Flush();
        Assert.False(store.IsDirty);

        store.SetFloat("volume", -0f);
        Assert.True(store.IsDirty);
        store.Load();
        Assert.False(store.IsDirty);
        Assert.Equal(0, BitConverter.SingleToInt32Bits(store.GetFloat("volume", 1f)));

        store.DeleteKey("absent");
        Assert.False(store.IsDirty);
        store.DeleteAll();
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void DeleteAll_IsSaved()
    {
        var store = NewStore();
        store.SetInt("coins", 3);
        store.SetString("name", "Ann");
        store.Flush();

        store.DeleteAll();
        store.Flush();

        var reloaded = LoadedStore();
        Assert.False(reloaded.HasKey("coins") || reloaded.HasKey("name"));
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

    private PreferenceStore NewStore() => new(_file, _log, new ManualTimeProvider(Now));

    private PreferenceStore LoadedStore()
    {
        var store = NewStore();
        store.Load();
        return store;
    }
}
