/*
 * Carries the coat from its first target to its last through per-axis progress values kept for
 * each vertex. In a frame, rubbing raises progress first, then HandleRetraction adjusts it,
 * HandleAutocomplete takes over near the end and HandleProgressCalculation reports the mean.
 * MovePoints is the step that turns progress into positions and sends them to the mesh, while
 * CompleteNail, called by PenMove, writes the end shape directly. The target arrays, the progress
 * entries and the mesh share one vertex index.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

// Moving the vertices between the targets, the retraction, the self-completion and the progress.
public sealed partial class ShapesMorpher
{
    /// <summary>Pushes every vertex near <paramref name="pos"/> along its own path; with <paramref name="autofinish"/> every vertex advances by the frame time.</summary>
    public void MovePoints(Vector3 pos, float strength, bool autofinish)
    {
        if (_pointsNormalizedPos == null || _interpolatedVerticies.Count < 2 || _mesh == null || _transform == null) return;
        var toWorld = _transform.LocalToWorld;
        var dt = Time.DeltaTime;
        int first = int.MaxValue, last = -1;
        for (var i = 0; i < _meshVerticies.Length; i++)
        {
            var dist = Vector3.Distance(pos, Vector3.Transform(_meshVerticies[i], toWorld));
            var p = _pointsNormalizedPos[i];
            // Vertices speed up as they advance: with a ratio of 1, a mean progress of 0.5 gives a
            // factor of 1.5.
            var c = (p.X + p.Y + p.Z) / 3f * _progressToPowerRatio + 1f;
            // Distances beyond the radius clamp to 1, where the default curve is 0, so those
            // vertices stay put.
            var f = _falloffCurve.Evaluate(Math.Clamp(dist / _radius, 0f, 1f));
            var h = f * _horizontalStrength;
            var v = f * _verticalStrength;
            if (strength > _minStrengthToActivateRetraction && _retractionTimers != null)
                _retractionTimers[i] = MathF.Max(_retractionTimers[i], v * h * _retractionTime);
            var k = _distanceToStrength.TryGetValue(i, out var rate) ? rate : 1f;
            // At the point itself, an untouched vertex with strength 0.15 and rate 5 gains 0.75
            // per axis. The autofinish branch may run past 1; Interpolate and the mean clamp
            // later.
            var next = autofinish
                ? p + new Vector3(dt)
                : new Vector3(Clamp01(p.X + c * strength * h * k), Clamp01(p.Y + c * strength * v * k), Clamp01(p.Z + c * strength * h * k));
            if (next == p) continue;
            _pointsNormalizedPos[i] = next;
            var moved = new Vector3(GetVertexInterpolatedPositionX(i, next.X), GetVertexInterpolatedPositionY(i, next.Y), GetVertexInterpolatedPositionZ(i, next.Z));
            if (moved == _meshVerticies[i]) continue;
            _meshVerticies[i] = moved;
            if (i < first) first = i;
            last = i;
        }
        // Only the run of vertices that moved goes to the mesh and on to its drawing copy.
        if (last >= 0) _mesh.MoveVertices(_meshVerticies, first, last - first + 1);
    }

    public float GetVertexInterpolatedPositionX(int i, float t) => Interpolate(i, t).X;

    public float GetVertexInterpolatedPositionY(int i, float t) => Interpolate(i, t).Y;

    public float GetVertexInterpolatedPositionZ(int i, float t) => Interpolate(i, t).Z;

    /// <summary>
    /// Needs at least two targets. With three, each half of the progress covers one leg: 0.25 is
    /// midway from the first to the second, 0.75 midway from the second to the third.
    /// </summary>
    Vector3 Interpolate(int i, float t)
    {
        var targets = _interpolatedVerticies;
        if (targets.Count == 2) return Vector3.Lerp(targets[0][i], targets[1][i], Clamp01(t));
        return t < 0.5f
            ? Vector3.Lerp(targets[0][i], targets[1][i], Clamp01(2 * t))
            : Vector3.Lerp(targets[1][i], targets[2][i], Clamp01(2 * t - 1));
    }

    /// <summary>
    /// Changes progress only; a vertex is repositioned when MovePoints next alters its progress.
    /// </summary>
    void HandleRetraction()
    {
        if (_isAutocompleting || _retractionTimers == null || _pointsNormalizedPos == null) return;
        var a = _retractionForceOverProgress.Evaluate(_currentProgress);
        var dt = Time.DeltaTime;
        for (var i = 0; i < _meshVerticies.Length; i++)
        {
            var timer = _retractionTimers[i];
            if (timer <= 0f) continue;
            var p = _pointsNormalizedPos[i];
            var c = _retractionForceOverVertexDistance.Evaluate((p.X + p.Y + p.Z) / 3f);
            // With the default curves the step is negative: at zero progress and a full timer it
            // is 1 * -0.00005 * 40 = -0.002 per frame.
            var step = c * a * _retractionForce * timer / _retractionTime;
            _pointsNormalizedPos[i] = new Vector3(Clamp01(p.X + step), Clamp01(p.Y + step), Clamp01(p.Z + step));
            _retractionTimers[i] = Math.Clamp(timer - dt, 0f, _retractionTime);
        }
    }

    void HandleAutocomplete()
    {
        // A one-way switch: once set, HandleInput and HandleRetraction both return early.
        if (!_isAutocompleting && CalculatePercantage() >= _autocompletePercentage) _isAutocompleting = true;
        if (_isAutocompleting && !_isComplete) MovePoints(Vector3.Zero, _strength * _autocompleteSpeed, autofinish: true);
    }

    void HandleProgressCalculation()
    {
        _currentProgress = CalculatePercantage();
        ProgressChanged(_currentProgress);
        if (_finished || _currentProgress != 1f) return;
        // Set before the callback, so Finished fires once and listeners already read a progress of
        // 1.
        _finished = true;
        Finished(this);
    }

    /// <summary>The morph progress, 0..1: the mean of every vertex's three progress values; 1 for good once reached.</summary>
    public float CalculatePercantage()
    {
        if (_finished) return 1f;
        if (_pointsNormalizedPos == null || _meshVerticies.Length == 0) return 0f;
        var sum = 0f;
        for (var i = 0; i < _meshVerticies.Length; i++)
        {
            var p = _pointsNormalizedPos[i];
            sum += (p.X + p.Y + p.Z) / 3f;
        }
        // Autofinish can overshoot, so values of 1.02 and 0.98 average to exactly 1.
        return Clamp01(sum / _meshVerticies.Length);
    }

    /// <summary>Applies the end shape at once and gives the collider the finished coat.</summary>
    public void CompleteNail()
    {
        if (_mesh == null || _interpolatedVerticies.Count < 2) return;
        // The third target if there is one, otherwise the second.
        var end = _interpolatedVerticies[Math.Min(2, _interpolatedVerticies.Count - 1)];
        var vertices = _mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++) vertices[i] = end[i];
        _meshVerticies = vertices;
        _mesh.Vertices = vertices;
        _mesh.RecalculateNormals();
        if (SceneObject.GetComponent<MeshCollider>() is { } collider) collider.SharedMesh = _mesh;
        // Stops HandleAutocomplete from moving the vertices again; the stored progress values stay
        // as they were.
        _isComplete = true;
    }

    static float Clamp01(float x) => Math.Clamp(x, 0f, 1f);
}
