/*
 * Checks what the static Log hands to its two outputs, the file and the Written listeners, and how
 * the developer switch filters lines. Each test subscribes a local function that captures what it
 * hears, and unsubscribes in a finally block because the event outlives the test.
 */
namespace CaseStudio.Engine.Tests.Core;

[Collection("Engine")]
public class LogTests
{
    /// <summary>
    /// Known markup tags are removed with their attributes, while other angle brackets stay: a
    /// comparison such as a &lt; b and an unknown tag both reach the file whole.
    /// </summary>
    [Theory]
    [InlineData("<color=#00ff00>ResultCallBack</color>", "[error] ResultCallBack")]
    [InlineData("<b>bold</b> and <i>slanted</i> <size=40>big</size>", "[error] bold and slanted big")]
    [InlineData("a < b and c > d", "[error] a < b and c > d")]
    [InlineData("<colour>not a tag we know</colour>", "[error] <colour>not a tag we know</colour>")]
    public void The_log_file_gets_the_plain_text_while_listeners_get_the_line_as_written(string message, string expected)
    {
        var dir = Directory.CreateTempSubdirectory("cs-log-").FullName;
        var file = Path.Combine(dir, "log.txt");
        string? heard = null;
        Log.Written += Listen;
        Log.OpenFile(file);
        try { Log.Error(message); }
        finally
        {
            // Closed before the file is read back, so the line has been written out and the handle
            // released.
            Log.CloseFile();
            Log.Written -= Listen;
        }

        Assert.EndsWith(expected, File.ReadAllText(file).TrimEnd());
        Assert.Equal(message, heard);

        void Listen(LogLevel level, string line) => heard = line;
    }

    [Fact]
    public void Developer_lines_follow_their_switch_and_a_fresh_run_has_them_on_again()
    {
        var heard = new List<string>();
        Log.Written += Listen;
        try
        {
            Log.DebugEnabled = false;
            Log.Debug("dropped");
            Log.Info("kept");
            // The reset turns developer lines on again but leaves the listener subscribed, which
            // is why "back" is still heard.
            Runtime.Reset();
            Log.Debug("back");
        }
        finally
        {
            Log.Written -= Listen;
            Log.DebugEnabled = true;
        }

        Assert.Equal(["kept", "back"], heard);

        void Listen(LogLevel level, string line) => heard.Add(line);
    }
}
