using CaseStudio.Engine;

/// <summary>Writes to the log how many pixels of its texture are not fully transparent.</summary>
public class ReadAlpha : Component
{
    public Texture? texture;

    protected override void OnStart()
    {
        if (!texture.Exists()) return;
        var count = 0;
        for (var o = 3; o < texture.Pixels.Length; o += 4)
            if (texture.Pixels[o] != 0) count++;
        Log.Error(count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
