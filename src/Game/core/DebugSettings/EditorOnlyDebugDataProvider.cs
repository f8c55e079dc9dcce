/*
 * Looks TData up through DebugSettings.Instance; without that instance the result is null.
 */
namespace ZB.Core;

public class EditorOnlyDebugDataProvider<TData> : ISingletonProvider<TData> where TData : EditorOnlyDebugData
{
    public TData? ProvideSingleton() => DebugSettings.Instance?.GetEditorData<TData>();
}
