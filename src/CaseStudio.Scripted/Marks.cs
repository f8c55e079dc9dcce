using CaseStudio.Engine;

namespace CaseStudio.Scripted;

/// <summary>
/// The moments the scripted players mark: each is logged with its frame ("spray-order: done at frame
/// N") and raised, so that a window run photographs it in that very run, in the frame it comes or a
/// set number of frames later. Separate runs drift apart under load; one run does not.
/// </summary>
public static class Marks
{
    /// <summary>Raised with who marks, the moment and the frames to wait before its picture.</summary>
    public static event Action<string, string, int>? Marked;

    public static void Say(string who, string moment, int frame, int photoAfter = 0)
    {
        Log.Info($"{who}: {moment} at frame {frame}");
        Marked?.Invoke(who, moment, photoAfter);
    }
}
