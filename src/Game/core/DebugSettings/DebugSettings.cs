using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>
/// The debug switches of the whole system: a master switch and the module and editor-only debug data assets,
/// each found by the short name of its type. Without the asset the game runs with debug switched off.
/// </summary>
public class DebugSettings : ScriptableSingleton<DebugSettings, DebugSettingsSingletonProvider>
{
    public const string RESOURCE_PATH = "debug/debug_settings";

    [TemplateField] bool isEnabled;
    [TemplateField] List<ModuleDebugData> moduleDatas = new();
    Dictionary<string, ModuleDebugData>? _moduleDataDic;
    [TemplateField] List<EditorOnlyDebugData> editorOnlyDatas = new();
    Dictionary<string, EditorOnlyDebugData>? _editorDataDic;

    public bool IsEnabled { get => isEnabled; set => isEnabled = value; }

    public List<ModuleDebugData> ModuleDatas => moduleDatas;

    public List<EditorOnlyDebugData> EditorOnlyDatas => editorOnlyDatas;

    /// <summary>The module entry whose type has the short name of <typeparamref name="T"/>, when it is a <typeparamref name="T"/>.</summary>
    public T? GetModuleData<T>() where T : ModuleDebugData
    {
        _moduleDataDic ??= Lookup(moduleDatas);
        return DictionaryUtil.GetValue(_moduleDataDic, typeof(T).Name) as T;
    }

    public T? GetEditorData<T>() where T : EditorOnlyDebugData
    {
        _editorDataDic ??= Lookup(editorOnlyDatas);
        return DictionaryUtil.GetValue(_editorDataDic, typeof(T).Name) as T;
    }

    /// <summary>By short type name; the first entry of a name wins and empty entries are skipped.</summary>
    static Dictionary<string, TData> Lookup<TData>(List<TData> list) where TData : Asset =>
        DictionaryUtil.Create(list.Where(d => d.Exists()).ToList(), d => d.GetType().Name)!;
}
