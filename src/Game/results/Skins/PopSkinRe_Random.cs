using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

/// <summary>
/// The order in which one kind's locked skins are offered: in list order, and round again once all
/// were offered. It works on the list it is given, not a copy.
/// </summary>
public sealed class PopSkinRe_Random<T> where T : class
{
    public List<T> mPool;
    public List<T> mLockPool = new();
    public T? mCurrent;

    public PopSkinRe_Random(List<T> m_datas) => mPool = m_datas;

    public T RandomData()
    {
        if (mPool.Count == 0)
        {
            mPool.AddRange(mLockPool);
            mLockPool.Clear();
        }
        var item = mPool[0];
        mCurrent = item;
        mLockPool.Add(item);
        mPool.RemoveAt(0);
        return item;
    }

    /// <summary>Forgets the last offer once the kind has fewer locked skins than the rotation holds: that one was gained.</summary>
    public void RemoveUsedData(List<T> m_datas)
    {
        var lost = mPool.Count + mLockPool.Count - m_datas.Count;
        if (lost <= 0) return;
        if (mCurrent != null) mLockPool.Remove(mCurrent);
        Log.Error("PopSkinRe_Random: the kind lost " + lost + " locked skin(s)");
    }
}
