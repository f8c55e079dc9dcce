using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Flow;

/// <summary>
/// The wanted phone in the order bubble is a neutral case with that model's own camera cut-out, so a
/// player reads the model from it and never a colour the order does not want.
/// </summary>
[Collection("Game")]
public sealed class PhonePictureTests
{
    public static TheoryData<string> Models()
    {
        var data = new TheoryData<string>();
        foreach (var phone in PhoneAssetConfig.Load(PhoneAssetConfig.DefaultPath)!.PhoneConfigs) data.Add(phone.PhoneIconPath);
        return data;
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void A_phone_picture_is_a_neutral_case_with_its_models_cut_out(string path)
    {
        _ = GameHarness.Fresh();
        FlowSprites.Register();
        var phone = PhoneAssetConfig.Load(PhoneAssetConfig.DefaultPath)!.PhoneConfigs.Single(p => p.PhoneIconPath == path);
        var shape = phone.ToCaseShape();
        var sprite = Resources.Load<Sprite>(path)!;
        var r = sprite.Rect;
        Color At(Vector2 local) => sprite.Texture.GetPixel((int)(r.X + local.X), (int)(r.Y + local.Y));
        var scale = new Vector2(100f / shape.Width, 204f / shape.Height);
        var centre = new Vector2(r.Width / 2f, r.Height / 2f);

        var below = At(centre - new Vector2(0, 40));
        Assert.True(Spread(below) < 0.08f && Lightness(below) > 0.85f, $"{path}: the case reads as a colour ({below})");
        var hole = centre + shape.HoleCenter * scale + new Vector2(0, shape.HoleSize.Y * scale.Y * 0.45f);
        Assert.True(Lightness(At(hole)) < 0.5f, $"{path}: no cut-out where the camera is");
    }

    static float Spread(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B));

    static float Lightness(Color c) => (c.R + c.G + c.B) / 3f;
}
