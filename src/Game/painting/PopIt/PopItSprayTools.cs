using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Painting;

/// <summary>
/// What both cases' pop-it colouring asks of the spray tools: the colour row under the step's own
/// content, the spray can over the case, and fresh paint layers on every painted part.
/// </summary>
public static class PopItSprayTools
{
    /// <summary>Fills <paramref name="content"/> with the spray colours (the earbud case's twin with <paramref name="airPod"/>), makes the can and picks the first colour; answers the can.</summary>
    public static SceneObject? Prepare(Transform? content, Vector3 sprayPos, Vector3 canLocalPos, bool airPod = false)
    {
        PaintBridge.Install();
        var brushes = BrushManager.Instance;
        brushes?.BrushIconCreat(content, airPod);
        var can = LoadTool.Instantiate(MLStringDefine.SprayCan, OrderStage.Current?.PhoneRoot_Phone, LoadTool.TransStayOption.Local);
        if (can != null)
        {
            var view = can.GetComponent<SprayCanView>();
            view?.SceneObject.SetActive(false);
            if (brushes != null)
            {
                brushes.SprayCanView = view;
                brushes.SprayParticle = can.Transform.FindChild(MLStringDefine.SprayPaint)?.SceneObject.GetComponent<ParticleSystem>();
                brushes.SpranPos = sprayPos;
            }
            can.Transform.LocalPosition = canLocalPos;
            can.SetActive(false);
        }
        brushes?.SelectBrushIcon(airPod);
        return can;
    }

    /// <summary>Every painted part gets a clear paint layer at the paint size (the wipe-all starts from here too).</summary>
    public static void FreshLayers(IEnumerable<SceneObject> parts)
    {
        foreach (var part in parts)
        {
            if (!part.Exists()) continue;
            var layer = PaintLayers.Find(part, MLStringDefine._paint);
            if (layer == null)
            {
                layer = PaintLayers.PrepareSpraySurface(part);
                if (layer != null) layer.UndoRedo = PaintUndoMode.FullTextureCopy;
                continue;
            }
            layer.Deactivate();
            layer.Activate();
            PaintLayers.ResizeSquare(layer, GameConstConfig.Paint_Texture_Size);
        }
    }
}
