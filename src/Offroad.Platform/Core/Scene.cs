namespace Offroad.Platform.Core;

/// <summary>A loaded scene: its name, build index and root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    /// <summary>The scene's name in its build list.</summary>
    public string Name { get; }

    /// <summary>The scene's index in its build list; -1 for the scene of kept objects.</summary>
    public int BuildIndex { get; }

    /// <summary>True until the scene is unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>Number of root objects.</summary>
    public int RootCount => _roots.Count;

    internal List<GameObject> RootList => _roots;

    /// <summary>Adds the live root objects to <paramref name="results"/>.</summary>
    public void GetRootGameObjects(List<GameObject> results)
    {
        foreach (var root in _roots)
        {
            if (!root.IsDestroyed)
            {
                results.Add(root);
            }
        }
    }

    internal void AddRoot(GameObject gameObject) => _roots.Add(gameObject);

    internal void RemoveRoot(GameObject gameObject) => _roots.Remove(gameObject);

    internal int RootIndexOf(GameObject gameObject) => _roots.IndexOf(gameObject);

    /// <inheritdoc/>
    public override string ToString() => $"Scene({Name}, {BuildIndex})";
}
