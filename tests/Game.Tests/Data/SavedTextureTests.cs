/*
 * Writes a photo as a PNG and loads it back through a coroutine, then checks that a missing file
 * and a missing texture have no effect. Loading needs a component to run its routine and frames to
 * move it on, which the tests supply themselves.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Data;

[Collection("Game")]
public sealed class SavedTextureTests : IDisposable
{
    readonly DataTestEnvironment _env = new();

    public void Dispose() => _env.Dispose();

    [Fact]
    public void A_photo_is_written_to_the_album_folder_by_day_and_id_and_loads_back()
    {
        // Unequal sides make a swap of width and height show up in the size check below.
        var photo = new Texture(4, 2);
        photo.Fill(new Color(1, 0, 0));
        var entry = new PhotoAlubmData { m_day = 12, m_id = 40 };

        Assert.True(TextureAssetUtils.SavePhoto(photo, entry.GetFileName()));
        Assert.True(File.Exists(Path.Combine(_env.DataFolder, "VARDLE", "12_40.png")));

        Texture? loaded = null;
        var host = new SceneObject("album").AddComponent<Holder>();
        host.StartRoutine(TextureAssetUtils.LoadTextrue("12_40", t => loaded = t));
        // The file is read off the main thread, so frames go on in real time until it arrives.
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (loaded == null && DateTime.UtcNow < deadline)
        {
            _env.Host.Frame();
            Thread.Sleep(1);
        }
        Assert.NotNull(loaded);
        Assert.Equal((4, 2), (loaded!.Width, loaded.Height));
        Assert.Equal(new Color(1, 0, 0), loaded.GetPixel(1, 1));
    }

    [Fact]
    public void A_missing_photo_never_calls_back_and_no_texture_writes_nothing()
    {
        var called = false;
        var host = new SceneObject("album").AddComponent<Holder>();
        var routine = host.StartRoutine(TextureAssetUtils.LoadTextrue("1_1", _ => called = true));
        _env.Host.Frames(10);

        Assert.False(called);
        Assert.False(TextureAssetUtils.SaveTexture2D(null, TextureAssetUtils.PHONE_CLEAR_SPRAY, "BloomingPath_1_1"));
        // Not even the folder may appear when there is no texture to save.
        Assert.False(Directory.Exists(Path.Combine(_env.DataFolder, TextureAssetUtils.PHONE_CLEAR_SPRAY)));
        Assert.NotNull(routine);
    }

    /// <summary>
    /// Has no behaviour of its own; it is only there to start routines on.
    /// </summary>
    sealed class Holder : Component;
}
