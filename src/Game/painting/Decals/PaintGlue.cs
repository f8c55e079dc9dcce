/*
 * Adds one stamp request to CameraRender's queue per frame while the left button is down;
 * CameraRender draws and empties the queue after its camera renders, so holding still keeps
 * stacking stamps.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>While the pointer is held, queues a glue-coloured stamp where the main camera's ray meets an object.</summary>
public sealed class PaintGlue : Component
{
    public const float MaxDistance = 10f;
    /// <summary>
    /// StaticObj_Render divides this by 20, so a stamp reaches 0.125 of the texture to each side of
    /// the hit, a quarter across.
    /// </summary>
    public const float DecalSize = 2.5f;

    protected override void OnUpdate()
    {
        if (Input.GetMouseButton(0)) CreatePaint();
    }

    public void CreatePaint()
    {
        var camera = Camera.Main;
        if (camera == null || CameraRender.Instance is not { } render) return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit, MaxDistance)) return;
        render.M_StaticObjArray.Add(new CameraRender.HitObj
        {
            obj = hit.Collider.SceneObject,
            texcoord = hit.TextureCoord2,
            color = CustomColorData_0.Color_Team_0,
            decalwidth = DecalSize,
            decalheight = DecalSize,
            decalrot = 0f,
            decalname = PaintResourceManager.GunDecal,
        });
    }
}
