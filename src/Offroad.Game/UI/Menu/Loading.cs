using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// Flow M's loading scene: loads <see cref="LevelToLoad"/> in the background behind a bar that fills in 2 s of scaled
/// time, whatever the real progress, and lets the target replace it on the first frame the bar is full.
/// </summary>
public sealed class Loading : Component
{
    /// <summary>The loading scene of flow M.</summary>
    public const string SceneName = "Loading";

    /// <summary>Flow M's menu scene; also where a bad target goes.</summary>
    public const string MenuPageScene = "MenuPage";

    /// <summary>Flow M's level scene.</summary>
    public const string InGameScene = "InGame";

    /// <summary>Bar units per second of scaled time: full after 2 s.</summary>
    public const float BarSpeed = 0.5f;

    /// <summary>The scene the loading scene hands over to; read on its first frame, kept across loads. Default: "InGame".</summary>
    public static string LevelToLoad = InGameScene;

    static Loading() => ProcessStatics.Register(() => LevelToLoad = InGameScene);

    /// <summary>The bar; its fill shows <see cref="DummyStatus"/>.</summary>
    public Image? FillImage;

    /// <summary>Background pictures; one, at random, shows.</summary>
    public List<GameObject?> loadingBgs = [];

    /// <summary>The held load of the target, from the first frame.</summary>
    public AsyncOperation? AsyncLoader;

    /// <summary>The bar's value; it grows with scaled time, not with load progress.</summary>
    public float DummyStatus;

    /// <summary>Set once the target has been released.</summary>
    public bool Loaded;

    private string? _target;

    // A hand-over made from a paused page must not leave the bar frozen.
    protected override void Awake() => Time.TimeScale = 1f;

    protected override void Start()
    {
        ShowOneBackground();
        _target = HandOverTarget.Resolve(LevelToLoad, MenuPageScene);
        if (_target is not null && SceneManager.LoadSceneAsync(_target) is { } load)
        {
            load.AllowSceneActivation = false;
            AsyncLoader = load;
        }
    }

    protected override void Update()
    {
        DummyStatus += Time.DeltaTime * BarSpeed;
        if (FillImage is not null)
        {
            FillImage.FillAmount = DummyStatus;
        }
        if (DummyStatus >= 1f && !Loaded)
        {
            DummyStatus = 1f;
            ActivateScene();
            Loaded = true;
        }
    }

    /// <summary>Releases the target: it replaces this scene as soon as it has finished loading.</summary>
    public void ActivateScene()
    {
        if (AsyncLoader is not null)
        {
            AsyncLoader.AllowSceneActivation = true;
        }
        if (_target is not null && SceneManager.GetSceneByName(_target) is { IsLoaded: true } loaded)
        {
            SceneManager.SetActiveScene(loaded);
        }
    }

    private void ShowOneBackground()
    {
        foreach (var background in loadingBgs)
        {
            background?.SetActive(false);
        }
        if (loadingBgs.Count > 0)
        {
            loadingBgs[GameRandom.Range(0, loadingBgs.Count)]?.SetActive(true);
        }
    }
}
