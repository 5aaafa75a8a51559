namespace Offroad.Platform.Core;

/// <summary>Builds the objects of one scene into the scene that is loading.</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>The scenes of one build, in build-index order, each a name and the code that builds it.</summary>
public sealed class BuildList
{
    private readonly List<(string Name, SceneBuilder Build)> _scenes = [];

    /// <summary>Number of scenes.</summary>
    public int Count => _scenes.Count;

    /// <summary>Appends a scene; its build index is its position.</summary>
    public BuildList Add(string name, SceneBuilder build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (IndexOf(name) >= 0)
        {
            throw new ArgumentException($"The build list already holds a scene named '{name}'.", nameof(name));
        }
        _scenes.Add((name, build));
        return this;
    }

    /// <summary>The scene names in build-index order.</summary>
    public IEnumerable<string> Names => _scenes.Select(s => s.Name);

    /// <summary>The build index of <paramref name="name"/>, or -1.</summary>
    public int IndexOf(string name) => _scenes.FindIndex(s => s.Name == name);

    /// <summary>The name at <paramref name="buildIndex"/>, or null when out of range.</summary>
    public string? NameAt(int buildIndex) => buildIndex >= 0 && buildIndex < _scenes.Count ? _scenes[buildIndex].Name : null;

    internal SceneBuilder BuilderAt(int buildIndex) => _scenes[buildIndex].Build;
}
