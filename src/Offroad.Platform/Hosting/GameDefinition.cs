using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Hosting;

/// <summary>What a host needs to know of a game: its title, its builds and its execution-order table.</summary>
public sealed class GameDefinition
{
    private readonly Dictionary<string, Func<BuildList>> _builds = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The window title.</summary>
    public required string Title { get; init; }

    /// <summary>Fills the execution-order table of a new engine.</summary>
    public required Action<ExecutionOrder> ConfigureExecutionOrder { get; init; }

    /// <summary>The build a host starts when none is named.</summary>
    public required string DefaultBuild { get; init; }

    /// <summary>The project's quality levels, lowest first, for every engine of the game. Default: none (a single full level).</summary>
    public IReadOnlyList<QualityLevel> QualityLevels { get; init; } = [];

    /// <summary>The names of the builds.</summary>
    public IEnumerable<string> BuildNames => _builds.Keys;

    /// <summary>Adds a build: a name and a factory of its build list.</summary>
    public GameDefinition AddBuild(string name, Func<BuildList> create)
    {
        _builds.Add(name, create);
        return this;
    }

    /// <summary>A fresh build list of the build <paramref name="name"/>.</summary>
    /// <exception cref="ArgumentException">No build has that name.</exception>
    public BuildList CreateBuild(string name) =>
        _builds.TryGetValue(name, out var create) ? create() : throw new ArgumentException($"Unknown build '{name}'.", nameof(name));

    /// <summary>The first build (default build first) whose list holds a scene named <paramref name="scene"/>, or null.</summary>
    public string? FindBuildWithScene(string scene)
    {
        foreach (var name in _builds.Keys.OrderBy(n => n.Equals(DefaultBuild, StringComparison.OrdinalIgnoreCase) ? 0 : 1))
        {
            if (CreateBuild(name).IndexOf(scene) >= 0)
            {
                return name;
            }
        }
        return null;
    }

    /// <summary>Makes a new execution-order table for an engine.</summary>
    public ExecutionOrder CreateExecutionOrder()
    {
        var order = new ExecutionOrder();
        ConfigureExecutionOrder(order);
        return order;
    }
}
