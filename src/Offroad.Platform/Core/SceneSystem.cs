namespace Offroad.Platform.Core;

/// <summary>
/// Loads the scenes of a <see cref="BuildList"/>. Requests are applied at the end of the frame; a load replaces every scene
/// but the one that holds kept objects. Reached by game code through <see cref="SceneManager"/>.
/// </summary>
public sealed class SceneSystem
{
    /// <summary>The name of the scene that holds the objects kept across loads.</summary>
    public const string KeptSceneName = "KeptAcrossScenes";

    private readonly Engine _engine;
    private readonly List<AsyncOperation> _asyncLoads = [];
    private readonly List<string> _unloadRequests = [];
    private int? _requestedIndex;
    private Scene? _loading;
    private Scene? _notStarted;

    internal SceneSystem(Engine engine, BuildList buildList)
    {
        _engine = engine;
        BuildList = buildList;
        ActiveScene = new Scene(string.Empty, -1);
        KeptScene = new Scene(KeptSceneName, -1);
    }

    /// <summary>The scenes this engine can load.</summary>
    public BuildList BuildList { get; }

    /// <summary>The scene that new objects join and whose name and index the game reads.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The scene of objects kept across loads.</summary>
    public Scene KeptScene { get; }

    /// <summary>Raised when a load begins, with the name of the scene to load, before the scene it replaces goes.</summary>
    public event Action<string>? SceneLoading;

    /// <summary>Raised after a scene has loaded and its components have woken, before their first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised on a loaded scene's first frame once its components have started, before its first physics step.</summary>
    internal event Action<Scene>? SceneStarted;

    internal Scene SceneForNewObjects => _loading ?? ActiveScene;

    /// <summary>Requests a load of <paramref name="name"/> at the end of the frame; an unknown name is logged and ignored.</summary>
    public void LoadScene(string name)
    {
        var index = BuildList.IndexOf(name);
        if (index < 0)
        {
            _engine.Log.Warning($"Scene '{name}' is not in the build list; load ignored.");
            return;
        }
        _requestedIndex = index;
    }

    /// <summary>Requests a load of the scene at <paramref name="buildIndex"/>; an index out of range is logged and ignored.</summary>
    public void LoadScene(int buildIndex)
    {
        if (BuildList.NameAt(buildIndex) is null)
        {
            _engine.Log.Warning($"No scene at build index {buildIndex}; load ignored.");
            return;
        }
        _requestedIndex = buildIndex;
    }

    /// <summary>Starts a background load of <paramref name="name"/>; null (and a log line) for an unknown name.</summary>
    public AsyncOperation? LoadSceneAsync(string name)
    {
        var index = BuildList.IndexOf(name);
        if (index < 0)
        {
            _engine.Log.Warning($"Scene '{name}' is not in the build list; load ignored.");
            return null;
        }
        return LoadSceneAsync(index);
    }

    /// <summary>Starts a background load of the scene at <paramref name="buildIndex"/>.</summary>
    public AsyncOperation? LoadSceneAsync(int buildIndex)
    {
        if (BuildList.NameAt(buildIndex) is null)
        {
            _engine.Log.Warning($"No scene at build index {buildIndex}; load ignored.");
            return null;
        }
        var operation = new AsyncOperation(buildIndex);
        _asyncLoads.Add(operation);
        return operation;
    }

    /// <summary>The loaded scene named <paramref name="name"/>, or null.</summary>
    public Scene? GetSceneByName(string name) =>
        ActiveScene.Name == name ? ActiveScene : KeptScene.Name == name ? KeptScene : null;

    /// <summary>Makes a loaded scene the active one; false when it is not loaded.</summary>
    public bool SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || scene == KeptScene)
        {
            return false;
        }
        ActiveScene = scene;
        return true;
    }

    /// <summary>Asks for a loaded scene to be unloaded at the end of the frame. Never throws; the active scene stays.</summary>
    public void UnloadScene(string name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            _unloadRequests.Add(name);
        }
    }

    internal void Keep(GameObject gameObject)
    {
        var root = gameObject.Transform.Root.GameObject;
        if (root.Scene == KeptScene)
        {
            return;
        }
        root.Scene.RemoveRoot(root);
        KeptScene.AddRoot(root);
        Lifecycle.SetScene(root, KeptScene);
    }

    /// <summary>Loads the scene at <paramref name="buildIndex"/> now; for hosts starting a game.</summary>
    internal void LoadNow(int buildIndex)
    {
        var name = BuildList.NameAt(buildIndex)!;
        SceneLoading?.Invoke(name);
        var previous = ActiveScene;
        _engine.Lifecycle.DestroyScene(previous);
        previous.IsLoaded = false;
        var scene = new Scene(name, buildIndex);
        _loading = scene;
        ActiveScene = scene;
        _engine.Time.ResetLevelTime();
        _engine.Lifecycle.BeginDeferred();
        try
        {
            BuildList.BuilderAt(buildIndex)(scene);
        }
        finally
        {
            _loading = null;
            _engine.Lifecycle.EndDeferred();
        }
        _notStarted = scene;
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>The frame's starts have run: a scene loaded since the last frame has started.</summary>
    internal void AfterStarts()
    {
        if (_notStarted is { } scene)
        {
            _notStarted = null;
            SceneStarted?.Invoke(scene);
        }
    }

    /// <summary>End of frame: unloads, background loads and the requested load.</summary>
    internal void ApplyPending()
    {
        foreach (var name in _unloadRequests)
        {
            if (name == ActiveScene.Name || name == KeptScene.Name)
            {
                _engine.Log.Warning($"Scene '{name}' cannot be unloaded while it is in use; ignored.");
            }
        }
        _unloadRequests.Clear();

        for (var i = 0; i < _asyncLoads.Count; i++)
        {
            var operation = _asyncLoads[i];
            if (operation.Progress < AsyncOperation.ReadyProgress)
            {
                operation.Progress = MathF.Min(AsyncOperation.ReadyProgress, operation.Progress + 0.45f);
            }
            if (operation.Progress >= AsyncOperation.ReadyProgress && operation.AllowSceneActivation)
            {
                _asyncLoads.RemoveAt(i);
                LoadNow(operation.BuildIndex);
                operation.Complete();
                return;
            }
        }

        if (_requestedIndex is { } index)
        {
            _requestedIndex = null;
            _asyncLoads.Clear();
            LoadNow(index);
        }
    }
}
