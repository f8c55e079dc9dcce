using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// Web pages and store pages are not opened on the desktop: the address is logged. Only an absolute
/// http or https address counts, so a setting can never name a program or a file.
/// </summary>
public static class WebPage
{
    /// <summary>The last address asked for, for tests and the log.</summary>
    public static string? LastOpened { get; private set; }

    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"not opening '{address}': only http and https web pages are opened");
            return false;
        }
        LastOpened = uri.AbsoluteUri;
        Log.Info("web page: " + uri.AbsoluteUri);
        return true;
    }

    internal static void Reset() => LastOpened = null;
}
