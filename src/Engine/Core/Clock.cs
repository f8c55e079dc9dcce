namespace CaseStudio.Engine;

/// <summary>The local wall clock. Tests set <see cref="Override"/> to pin "now".</summary>
public static class Clock
{
    public static Func<DateTime>? Override { get; set; }

    public static DateTime Now => Override?.Invoke() ?? DateTime.Now;

    public static DateTime Today => Now.Date;
}
