/*
 * Covers the phone-like services on a desktop: haptics, device language, picture sharing and tilt.
 * Their state is static, so the constructor points the persistent data path at a temporary folder
 * and Dispose opens the haptics gate again and deletes that folder. Sharing and tilt move on with
 * the host's frames of 0.1 s.
 */
using System.Globalization;

namespace CaseStudio.Engine.Tests.Device;

[Collection("Engine")]
public class DeviceTests : IDisposable
{
    readonly HeadlessHost _host = new(step: 0.1f);
    readonly string _data = Directory.CreateTempSubdirectory("cs-device-").FullName;

    public DeviceTests() => Paths.PersistentData = _data;

    public void Dispose()
    {
        Haptics.IsEnabled = () => true;
        Directory.Delete(_data, true);
    }

    [Fact]
    public void Haptics_play_only_while_the_vibration_gate_is_open()
    {
        var on = true;
        // The gate is a delegate asked on each Play, so changing the local variable takes effect
        // without assigning it again. The refused Failure changes neither the count nor Last.
        Haptics.IsEnabled = () => on;

        Haptics.Play(HapticType.MediumImpact);
        on = false;
        Haptics.Play(HapticType.Failure);

        Assert.Equal(1, Haptics.PlayedCount);
        Assert.Equal(HapticType.MediumImpact, Haptics.Last);
    }

    /// <summary>
    /// Chinese is told apart by region or script: TW and Hant give traditional, CN gives
    /// simplified. A language outside the supported set gives Unknown and no exception.
    /// </summary>
    [Theory]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("nl-NL", SystemLanguage.Unknown)]
    public void The_device_language_comes_from_the_culture(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, DeviceInfo.LanguageOf(CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void Sharing_writes_the_picture_to_the_shared_folder_and_reports_on_a_later_frame()
    {
        ShareResult? result = null;
        var png = new byte[] { 0x89, 0x50, 0x4E, 0x47 };

        // The directory part of the name is dropped, so "../../Image.png" still lands directly in
        // the share folder, with a prefix before "_Image.png". The callback waits for a frame, so
        // callers never get it inside their own call.
        Share.Picture(png, "../../Image.png", "https://example.invalid/case", r => result = r);
        Assert.Null(result);
        _host.Frame();

        Assert.NotNull(result);
        Assert.True(result!.Shared);
        Assert.Equal(Path.Combine(_data, Share.FolderName), Path.GetDirectoryName(result.FilePath));
        Assert.EndsWith("_Image.png", result.FilePath);
        Assert.Equal(png, File.ReadAllBytes(result.FilePath!));
        Assert.Equal("Saved to your photos folder (Shared)", Toast.Current); // plain words; the path is in the log
    }

    [Fact]
    public void A_shared_texture_is_written_as_a_png_that_reads_back()
    {
        // Width and height differ, so swapping them in the encoder or the decoder would show.
        var texture = new Texture(4, 2);
        texture.Fill(new Color(1, 0.5f, 0));
        ShareResult? result = null;

        Share.Picture(texture, "Image.png", "", r => result = r);
        _host.Frame();

        Assert.True(PngCodec.TryDecode(File.ReadAllBytes(result!.FilePath!), out var w, out var h, out var rgba));
        Assert.Equal((4, 2), (w, h));
        Assert.Equal(texture.Pixels, rgba);
    }

    [Fact]
    public void The_arrow_keys_lean_the_phone_and_the_lean_stays()
    {
        // At rest, gravity points straight down the screen with length 1.
        Assert.Equal(-1f, DeviceTilt.Acceleration.Y, 4);

        _host.KeyDown(Key.Left);
        _host.Frames(5);
        _host.KeyUp(Key.Left);
        // These frames run with the key released: the lean must stay and not spring back.
        _host.Frames(3);

        var a = DeviceTilt.Acceleration;
        Assert.True(a.X < -0.5f && a.Y < 0, $"not leaned left: {a}");
        // Leaning turns the gravity vector and does not add to it, so its length remains 1.
        Assert.Equal(1f, a.Length(), 4);
    }
}
