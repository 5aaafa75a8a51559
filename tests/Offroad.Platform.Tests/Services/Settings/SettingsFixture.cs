using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Services.Settings;

/// <summary>A temporary folder for a settings file, and a log that keeps its lines.</summary>
internal sealed class SettingsFixture : IDisposable
{
    public SettingsFixture()
    {
        Directory.CreateDirectory(Folder);
        Log.AddSink(Lines);
    }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "offroad-tests", Guid.NewGuid().ToString("N"));

    public string FilePath => Path.Combine(Folder, "settings.json");

    public Logger Log { get; } = new();

    public MemoryLogSink Lines { get; } = new();

    public void Write(string json) => File.WriteAllText(FilePath, json);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
