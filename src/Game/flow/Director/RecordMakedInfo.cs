/*
 * Turns a finished order into a CleanData record for a later cleaning visit. SaveData works out
 * which technique made the phone case, fills the record, waits for the end of the frame, then
 * names and writes the textures that technique needs and hands the record to
 * GameSceneManager.cacheCleanData. It has to run before VisitBooking.Book, which moves the day or
 * order index on, clears StencilPaint and drops the acrylic choice. AddPaintComponent stands apart
 * from that path: it sets up an object as a paint surface for the cleaning steps.
 */
using System.Collections;
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Flow;

/// <summary>
/// Keeps what brings a finished case back later as a dirty case to clean: who and what it was, and its
/// painted textures as PNG files under the data folder.
/// </summary>
public static class RecordMakedInfo
{
    /// <summary>The acrylic colour or texture the player chose in this order.</summary>
    public static AcrylicData? AcrylicData;

    /// <summary>
    /// VisitBooking.Book calls this after it has stored the cleaning record, so one order's acrylic
    /// choice does not reach the next. Only the static reference goes; a record already filled
    /// keeps its own.
    /// </summary>
    public static void ResetData() => AcrylicData = null;

    /// <summary>Fills the order's cleaning record, writes the case textures and leaves the record with the director.</summary>
    public static IEnumerator SaveData()
    {
        // These four techniques leave before a record exists, so cacheCleanData is not touched for
        // them.
        var type = Technique();
        if (type is PrepareType.Injection or PrepareType.LiquidGlitter or PrepareType.PopIt or PrepareType.StringPull) yield break;
        // Both indexes are read once, before the first yield, so the record and its file names
        // agree even if the settings move on during the wait.
        int day = GameSettingPrefs.DayIndex, small = GameSettingPrefs.SmallIndex;
        var data = new CleanData
        {
            PlayerIndex = CustomerManager.Instance?.playerIndex ?? 0,
            PhoneIndex = MissionManager.Instance?.PhoneIndex ?? 0,
            IsVip = VipOrder.IsStarted,
            DayIndex = day,
            SmallIndex = small,
            OriginType = type,
            Mode = MiniGameCleanDirty.Instance?.CleanMode ?? CleanMode.PhoneCase,
        };
        // This overrides the technique only after the early exit above. A Spray order with the
        // stencil switch on becomes Stencil here, and from then on the file name and the texture
        // source follow OriginType, not type.
        if (StencilCase()) data.OriginType = PrepareType.Stencil;
        yield return Wait.EndOfFrame;
        switch (data.OriginType)
        {
            case PrepareType.Spray:
                var names = new DirtyPhoneTextureData
                {
                    BloomingPath = Name(MLStringDefine.BloomingPath, day, small),
                    BlendPath = Name(MLStringDefine.BlendPath, day, small),
                    ErasePath = Name(MLStringDefine.ErasePath, day, small),
                };
                data.TextureData = names;
                // The positions are a contract with SavePhoneTexture2D: 0 is written from _paint,
                // 1 from _yunran and 2 from _hunhe. Reordering this list would put pictures under
                // the wrong names.
                SavePhoneTexture2D(PrepareType.Spray, [names.BloomingPath, names.BlendPath, names.ErasePath]);
                yield return null;
                break;
            case PrepareType.Acrylic:
                SaveAcrylic(data);
                // SavePhoneTexture2D has no branch for Acrylic, so the empty list is not indexed
                // and no PNG is written; the record carries the colour values instead.
                SavePhoneTexture2D(PrepareType.Acrylic, []);
                break;
            case PrepareType.Marble:
            case PrepareType.Stencil:
                var template = data.OriginType == PrepareType.Marble ? MLStringDefine.MarbleCleanPath : MLStringDefine.StencilCleanPath;
                data.TextureData = new DirtyPhoneTextureData { BloomingPath = Name(template, day, small) };
                SavePhoneTexture2D(data.OriginType, [data.TextureData.BloomingPath]);
                break;
        }
        if (GameSceneManager.Instance != null) GameSceneManager.Instance.cacheCleanData = data;
    }

    /// <summary>Makes <paramref name="pTarget"/> paintable for the cleaning steps, reusing what is already there.</summary>
    public static void AddPaintComponent(SceneObject pTarget, int index, out Paintable pPaintable, out PaintableTexture pPaintableTexture,
        out PaintMaterialCloner pMaterialCloner, out ChannelCounter pCounter)
    {
        pPaintable = pTarget.GetOrAddComponent<Paintable>();
        pPaintableTexture = pTarget.GetOrAddComponent<PaintableTexture>();
        pPaintableTexture.SlotIndex = index;
        pPaintableTexture.SlotName = "_MaskMap";
        pPaintableTexture.Coord = PaintCoord.First;
        pPaintableTexture.Group = 0;
        pPaintableTexture.MipMaps = false;
        var size = GameConstConfig.Paint_Texture_Size;
        // A texture that is already active has to go through Resize, while one not yet activated
        // only needs its dimensions set beforehand.
        if (pPaintableTexture.Activated) pPaintableTexture.Resize(size, size, true);
        else pPaintableTexture.Width = pPaintableTexture.Height = size;
        pMaterialCloner = pTarget.GetOrAddComponent<PaintMaterialCloner>();
        // The cloner gets the same index as the texture's slot, so both address the same material
        // of the target.
        pMaterialCloner.Index = index;
        pCounter = pTarget.GetOrAddComponent<ChannelCounter>();
        pCounter.PaintableTexture = pPaintableTexture;
    }

    /// <summary>
    /// Whether the phone case was made with stencils. In a two-case order the stencil switch is the
    /// last case's, which may be the earbud case's: there the phone case's own choice counts.
    /// </summary>
    static bool StencilCase()
    {
        var phoneStencil = AirPod_Manager.Instance?.phoneStencil == true;
        return TwoCaseOrder() ? phoneStencil : GameSettingPrefs.StencilPaint || phoneStencil;
    }

    /// <summary>
    /// True only while a CaseSelect exists, which is what lets Technique use its Instance without a
    /// null check.
    /// </summary>
    static bool TwoCaseOrder() => GameSettingPrefs.v320_CaseTogether && CaseSelect.Instance.Exists();

    /// <summary>
    /// A two-case order takes the phone's own type from CaseSelect; otherwise the mission decides,
    /// with Spray when there is no MissionManager.
    /// </summary>
    static PrepareType Technique()
    {
        if (TwoCaseOrder()) return CaseSelect.Instance!.phoneType;
        return MissionManager.Instance?.PrepareType ?? PrepareType.Spray;
    }

    static void SaveAcrylic(CleanData data)
    {
        var acrylic = AcrylicData;
        if (acrylic != null)
        {
            Log.Info($"acrylic {acrylic.r} {acrylic.g} {acrylic.b} {acrylic.a}");
            // The clamp writes into the shared AcrylicData object itself, not a copy. A channel of
            // 2.6 becomes 2 and one of -0.1 becomes 0; the upper limit is 2, not 1.
            acrylic.r = Math.Clamp(acrylic.r, 0f, 2f);
            acrylic.g = Math.Clamp(acrylic.g, 0f, 2f);
            acrylic.b = Math.Clamp(acrylic.b, 0f, 2f);
            acrylic.a = Math.Clamp(acrylic.a, 0f, 2f);
        }
        data.AcrylicData = acrylic;
    }

    /// <summary>
    /// Finds the case model for the technique and writes its material's textures. A missing model,
    /// material or texture is not skipped here: SaveTexture2D is then called with null.
    /// </summary>
    static void SavePhoneTexture2D(PrepareType type, string?[] pPaths)
    {
        var phone = CaseModel(type);
        var material = phone?.GetComponent<MeshRenderer>()?.SharedMaterial;
        switch (type)
        {
            case PrepareType.Spray:
                TextureAssetUtils.SaveTexture2D(Readable(material?.GetTexture(MLStringDefine._hunhe)), TextureAssetUtils.PHONE_CLEAR_SPRAY, pPaths[2]!);
                TextureAssetUtils.SaveTexture2D(Readable(material?.GetTexture(MLStringDefine._paint)), TextureAssetUtils.PHONE_CLEAR_SPRAY, pPaths[0]!);
                TextureAssetUtils.SaveTexture2D(Readable(material?.GetTexture(MLStringDefine._yunran)), TextureAssetUtils.PHONE_CLEAR_SPRAY, pPaths[1]!);
                break;
            case PrepareType.Marble:
                TextureAssetUtils.SaveTexture2D(Readable(material?.GetTexture("_MainTex")), TextureAssetUtils.PHONE_CLEAR_MARBLE, pPaths[0]!);
                break;
            case PrepareType.Stencil:
                TextureAssetUtils.SaveTexture2D(StencilPicture(phone, material), TextureAssetUtils.PHONE_CLEAR_STENCIL, pPaths[0]!);
                break;
        }
    }

    static Texture? StencilPicture(SceneObject? phone, Material? material)
    {
        // With the setting on, the picture is read from the target of a camera under the phone,
        // found even when inactive. Otherwise it is a copy of the material's _paint texture.
        if (GameSettingPrefs.Stencil_improvement)
        {
            var target = phone?.GetComponentInChildren<Camera>(true)?.TargetTexture;
            return target == null ? null : Util.RenderTexture2Texture2D(target);
        }
        var paint = material?.GetTexture(MLStringDefine._paint);
        return paint == null ? null : ConvertTextureToTexture2D(paint);
    }

    static SceneObject? CaseModel(PrepareType type)
    {
        // In a two-case order the phone comes from CaseSelect whatever the technique; only a
        // single-case order picks between the marble and the glue model.
        if (GameSettingPrefs.v320_CaseTogether && CaseSelect.Instance.Exists()) return CaseSelect.Instance.phone;
        var phones = PhoneManager.Instance;
        return type == PrepareType.Marble ? phones?.Phone_Marble : phones?.Phone_Glue;
    }

    /// <summary>
    /// The painting layer keeps painted slots as render textures, so a render texture is read back rather
    /// than skipped; a plain texture is written as it is.
    /// </summary>
    static Texture? Readable(Texture? texture) => texture is RenderTexture rt ? Util.RenderTexture2Texture2D(rt) : texture;

    /// <summary>A readable copy of any texture, through a temporary render texture.</summary>
    static Texture ConvertTextureToTexture2D(Texture texture)
    {
        var copy = new Texture(texture.Width, texture.Height, false);
        var previous = RenderTexture.Active;
        var temp = RenderTexture.GetTemporary(texture.Width, texture.Height, 32);
        Graphics.Blit(texture, temp);
        // ReadPixels reads from the active render texture, so the temporary one must be active
        // first. The previous one is put back before the temporary is released, so later drawing
        // does not end up on a released target.
        RenderTexture.Active = temp;
        copy.ReadPixels(new ScreenRect(0, 0, texture.Width, texture.Height), 0, 0);
        copy.Apply();
        RenderTexture.Active = previous;
        RenderTexture.ReleaseTemporary(temp);
        return copy;
    }

    /// <summary>
    /// The invariant culture keeps the names identical under every device language. The same
    /// template, day and order number give the same name again.
    /// </summary>
    static string Name(string template, int day, int small) => string.Format(CultureInfo.InvariantCulture, template, day, small);
}
