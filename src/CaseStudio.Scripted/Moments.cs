namespace CaseStudio.Scripted;

/// <summary>
/// The moments scripted players mark, raised as they are marked so a window run can photograph each
/// in the frame it happens. Off unless a demo asks for them, so runs that count their own pictures
/// are not given more.
/// </summary>
public static class Moments
{
    public static bool Enabled { get; set; }

    public static event Action<string>? Marked;

    public static void Mark(string moment)
    {
        if (Enabled) Marked?.Invoke(moment);
    }
}
