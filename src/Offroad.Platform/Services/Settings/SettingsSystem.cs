using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Settings;

/// <summary>The running engine's <see cref="GameSettings"/>, read from its data folder on first use unless a host sets them first.</summary>
public sealed class SettingsSystem : EngineSystem
{
    private GameSettings? _settings;

    /// <summary>
    /// The settings: by default those of <see cref="GameSettingsFile.FileName"/> in the engine's data folder, read on the
    /// first get. A host that applies command-line overrides sets them before the first scene.
    /// </summary>
    public GameSettings Settings
    {
        get => _settings ??= GameSettingsFile.Load(Path.Combine(Engine.Options.DataDirectory, GameSettingsFile.FileName), Engine.Log);
        set => _settings = value ?? throw new ArgumentNullException(nameof(value));
    }
}
