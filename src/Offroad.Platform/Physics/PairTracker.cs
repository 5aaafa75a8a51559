namespace Offroad.Platform.Physics;

/// <summary>The pairs found in this step and the last one, so each pair starts and ends once.</summary>
internal sealed class PairTracker
{
    private List<ColliderPair> _previous = [];
    private List<ColliderPair> _current = [];
    private HashSet<ColliderPair> _previousSet = [];
    private HashSet<ColliderPair> _currentSet = [];

    /// <summary>The pairs of the last step, in the order they were found.</summary>
    public IReadOnlyList<ColliderPair> Previous => _previous;

    /// <summary>Starts a new step: this step's pairs become the last step's.</summary>
    public void BeginStep()
    {
        (_previous, _current) = (_current, _previous);
        (_previousSet, _currentSet) = (_currentSet, _previousSet);
        _current.Clear();
        _currentSet.Clear();
    }

    public bool Contains(ColliderPair pair) => _currentSet.Contains(pair);

    /// <summary>The pairs of this step so far, in the order they were found.</summary>
    public IReadOnlyList<ColliderPair> Current => _current;

    /// <summary>Records a pair of this step; true when it is new to this step and was not touching in the last step.</summary>
    public bool Add(ColliderPair pair)
    {
        if (!_currentSet.Add(pair))
        {
            return false;
        }
        _current.Add(pair);
        return !_previousSet.Contains(pair);
    }

    /// <summary>Counts <paramref name="pair"/>, set aside in an earlier step, among the last step's pairs.</summary>
    public void Recall(ColliderPair pair)
    {
        _previousSet.Add(pair);
        _previous.Add(pair);
    }

    /// <summary>True when the pair was touching in the last step but not in this one.</summary>
    public bool Ended(ColliderPair pair) => !_currentSet.Contains(pair);

    /// <summary>Drops a pair of this step whose start was never reported, so no end is reported either.</summary>
    public void Drop(ColliderPair pair)
    {
        if (_currentSet.Remove(pair))
        {
            _current.Remove(pair);
        }
    }
}
