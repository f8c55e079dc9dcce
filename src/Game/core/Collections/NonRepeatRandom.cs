/*
 * Draws from a shuffled array by swapping each drawn id out of the range still open. Cycles
 * alternate direction: forward ones shrink the range from its end, backward ones from its start.
 */
using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>
/// Random ids 0 to count − 1 that never repeat the last one drawn: the first cycle gives every id once, each
/// later cycle every id but the one drawn last before it.
/// </summary>
public class NonRepeatRandom
{
    readonly int[]? _ids;
    readonly int _count;
    int _firstIndex;
    int _lastIndex;
    bool _backward;

    public NonRepeatRandom(int count)
    {
        _count = count;
        if (count <= 0) return;
        _ids = new int[count];
        for (var i = 0; i < count; i++) _ids[i] = i;
        _firstIndex = 0;
        _lastIndex = count;
        _backward = false;
    }

    public int Count => _count;

    public int RandomId
    {
        get
        {
            if (_count <= 0) return -1;
            if (_count == 1) return _ids![0];
            var ids = _ids!;
            var a = Rand.Range(_firstIndex, _lastIndex);
            var result = ids[a];
            if (!_backward)
            {
                _lastIndex--;
                // The draw that empties the range came from index 0, so the backward cycle starts
                // at 1 to leave that id out.
                if (_lastIndex < 1)
                {
                    _backward = true;
                    _firstIndex = 1;
                    _lastIndex = _count;
                }
                else
                {
                    ids[a] = ids[_lastIndex];
                    ids[_lastIndex] = result;
                }
            }
            else if (_firstIndex < _count - 1)
            {
                ids[a] = ids[_firstIndex];
                ids[_firstIndex] = result;
                _firstIndex++;
            }
            else
            {
                _backward = false;
                _firstIndex = 0;
                // The last backward draw sits at the end, so the forward cycle stops short of it.
                // With count 3 the cycles give 3, 2, 2 ids and so on.
                _lastIndex = _count - 1;
            }
            return result;
        }
    }

    /// <summary>
    /// The ids stay shuffled, and the next cycle covers the full range, the last drawn id included.
    /// </summary>
    public void Reset()
    {
        _backward = false;
        _firstIndex = 0;
        _lastIndex = _count;
    }
}
