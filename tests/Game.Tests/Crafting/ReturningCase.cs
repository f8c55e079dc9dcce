using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;
using CaseStudio.Game.Tests.Flow2;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>
/// A workshop at an order slot with finished cases on record, as earlier days left them: their
/// records in the save and their pictures in the data folder. <see cref="Reload"/> is the play scene
/// loaded afresh at the slot, as after every order.
/// </summary>
public sealed class ReturningCase : IDisposable
{
    public readonly Workshop Shop;

    public ReturningCase(int day, int small)
    {
        Shop = new Workshop(day, small);
        Shop.Boot();
    }

    public GameHost Game => Shop.Game;

    public static GameSaveDataModule Save => GameDBManager.Instance!.normalData!;

    public static MiniGameCleanDirty Cleaning => MiniGameCleanDirty.Instance!;

    /// <summary>A spray case made at a slot, with its three pictures written (the paint in <paramref name="paint"/>).</summary>
    public CleanData Spray(int day, int small, Color paint, int phone = 0)
    {
        var names = new DirtyPhoneTextureData
        {
            BloomingPath = $"BloomingPath_{day}_{small}",
            BlendPath = $"BlendPath{day}_{small}",
            ErasePath = $"ErasePath{day}_{small}",
        };
        Picture(TextureAssetUtils.PHONE_CLEAR_SPRAY, names.BloomingPath, paint);
        Picture(TextureAssetUtils.PHONE_CLEAR_SPRAY, names.BlendPath, paint);
        Picture(TextureAssetUtils.PHONE_CLEAR_SPRAY, names.ErasePath, new Color(0, 1, 0, 1));
        return Add(new CleanData { OriginType = PrepareType.Spray, DayIndex = day, SmallIndex = small, PhoneIndex = phone, TextureData = names });
    }

    public static CleanData Add(CleanData data)
    {
        Save.AddCleanData(data);
        return data;
    }

    /// <summary>An 8 × 8 picture of one colour under a folder of the data folder.</summary>
    public void Picture(string folder, string name, Color color)
    {
        var texture = new Texture(8, 8);
        texture.Fill(color);
        texture.Apply();
        var dir = Path.Combine(Shop.DataDir, folder);
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(Path.Combine(dir, name + ".png"), texture.EncodeToPng());
    }

    /// <summary>The play scene loaded afresh at the current slot, and a few frames for the pictures to arrive.</summary>
    public void Reload()
    {
        Scenes.Load(MLStringDefine.PhoneScene);
        Game.Host.Frames(5);
    }

    /// <summary>Taps Tap-to-help once it can be tapped and waits for the cleaning step to wait for the first touch.</summary>
    public CleanBase Help()
    {
        Assert.True(Game.Until(() => UIPanel.Instance?.m_StartButton is { Interactable: true }, 8f), "the returning client never let herself be helped");
        Game.Tap(540, 1500);
        Assert.True(Game.Until(() => Step() is { begin: true }, 8f), "no cleaning step began");
        return Step()!;
    }

    public static CleanBase? Step() => Runtime.FindObjectsOfType<CleanBase>().FirstOrDefault(s => s.SceneObject.ActiveInHierarchy);

    public void Dispose() => Shop.Dispose();
}
