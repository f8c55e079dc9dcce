using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Stencils;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The phone cases' stencil content: the sheet, counting copy and mask templates, the clear texture,
/// and the configuration with the seven designs on every phone model, the sheets placed on the back
/// below the camera.
/// </summary>
public static class StencilTemplates
{
    public static void Register()
    {
        Resources.Register(StencilPainting.TransparentPath, StencilPieces.Transparent);
        Resources.Register(StencilPainting.MaskPath, StencilPieces.Mask);
        foreach (var suffix in new[] { "", StencilSetup.Improvement })
        {
            Resources.Register(StencilSetup.PhonePaper + suffix, () => StencilPieces.Sheet("normalstencil" + suffix, 0.5f));
            Resources.Register(StencilSetup.PhoneTran + suffix, () => StencilPieces.Tran("normalstencil_tran" + suffix));
        }
        Resources.Register(string.Format(StencilControl.ConfigFolder, StencilControl.ConfigName), Build);
        Resources.Register(string.Format(StencilControl.ConfigFolder, StencilControl.Group3Name), Build);
    }

    static PhoneStencilConfig Build()
    {
        var config = new PhoneStencilConfig { Name = "PhoneStencilConfig" };
        var phones = LocalPhoneData.PhoneList.OrderBy(p => p.OldIndex).ToList();
        var count = phones.Count == 0 ? 1 : phones.Max(p => p.OldIndex) + 1;
        for (var i = 0; i < count; i++)
        {
            var phone = phones.FirstOrDefault(p => p.OldIndex == i);
            config.PhoneStencils.Add(new PhoneStencil { PhoneName = phone?.ModelName ?? "", StencilConfig = ForCase(phone?.ToCaseShape() ?? PhoneCaseShape.Standard) });
        }
        return config;
    }

    /// <summary>One phone model's set-up: the sheet's square centred on the free back below the camera.</summary>
    public static StencilConfig ForCase(PhoneCaseShape shape)
    {
        var back = -shape.Depth / 2;
        var cameraBottom = shape.HoleCenter.Y - shape.HoleSize.Y / 2;
        var boxTop = StencilShapes.Top - 0.5f;
        var boxMid = (StencilShapes.Top + StencilShapes.Bottom) / 2 - 0.5f;
        var free = (-shape.Height / 2 + 0.05f + cameraBottom - 0.03f) / 2;
        var y = MathF.Min(free - boxMid, cameraBottom - 0.03f - boxTop);
        // The back fills the paint layer inside its margin: texels per square unit of the back.
        var side = StencilDesigns.TextureSize * (1 - 2 * PhoneCaseShape.UvMargin);
        var density = side * side / (shape.Width * shape.Height);
        var shares = StencilDesigns.OpenShares();
        var config = new StencilConfig
        {
            Name = "StencilConfig",
            MaskPos = new Vector3(0, y, back - 0.03f),
            MaskScale = new Vector3(1, 1, 0.1f),
            stencilPos = new Vector3(0, y, back - 0.004f),
            stencil_TranPos = Vector3.Zero,
        };
        config.Stencils.AddRange(StencilDesigns.All((d, l) => shares[d][l] * density));
        return config;
    }
}
