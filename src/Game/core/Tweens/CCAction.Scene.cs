using System.Collections;
using CaseStudio.Engine;

public static partial class CCAction
{
    /// <summary>The colour of the object's material to <paramref name="color"/>.</summary>
    public static void Color(SceneObject obj, Color color, float duration, Ease easetype)
    {
        var renderer = obj.GetComponent<Renderer>();
        var material = renderer?.Material;
        if (material == null) return;
        Tweens.To(() => material.Color, c => material.Color = c, color, duration).SetEase(easetype).SetTarget(renderer);
    }

    /// <summary>Moves the x of the camera's viewport over game time; a time of 0 or less jumps at once.</summary>
    public static IEnumerator MoveCameraRectX(Camera? pCamera, float pValue, float pTime)
    {
        if (!pCamera.Exists()) yield break;
        var rect = pCamera.Rect;
        var startX = rect.X;
        if (pTime <= 0)
        {
            pCamera.Rect = rect with { X = pValue };
            yield break;
        }
        var start = Time.TimeSinceStart;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!pCamera.Exists()) yield break;
            var k = MathF.Min((Time.TimeSinceStart - start) / pTime, 1f);
            pCamera.Rect = rect with { X = startX + (pValue - startX) * k };
            if (k >= 1f) yield break;
        }
    }
}
