namespace Offroad.Game.Services.Samples;

/// <summary>The sample chain's scene names, as the samples load each other.</summary>
public static class SampleSceneNames
{
    public const string Menu = "MenuSample";
    public const string LevelSelection = "LevelSelectionSample";
    public const string Upgrade = "UpgradeSample";
    public const string InGame = "InGameSample";
}
