using System.Diagnostics;
using System.Runtime;
using CaseStudio.App;
using CaseStudio.App.Demos;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;

var launched = Stopwatch.StartNew();
var options = Options.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine($"CaseStudio: {error}");
    Console.Error.WriteLine(Options.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(Options.Usage);
    return 0;
}

if (options.DataDir != null) Paths.PersistentData = options.DataDir;
try
{
    Directory.CreateDirectory(Paths.PersistentData);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"CaseStudio: cannot use the data folder {Paths.PersistentData}: {e.Message}");
    return 1;
}
using var dataLock = DataFolderLock.TryTake(Paths.PersistentData, out var lockProblem);
if (dataLock == null) { Console.Error.WriteLine($"CaseStudio: {lockProblem}"); return 1; }
// What the ahead-of-time build cannot hold (the framework's generic code over the game's own
// types) is compiled as it is first called; the runtime notes those methods in the data folder
// and, from the next start on, compiles them on a spare core ahead of the start-up that needs them.
ProfileOptimization.SetProfileRoot(Paths.PersistentData);
ProfileOptimization.StartProfile("startup.jitprofile");
Log.OpenFile(Path.Combine(Paths.PersistentData, "log.txt"));

Runtime.Reset();
if (options.Seed is { } seed) Rand.Seed(seed);
if (options.NoAds) PlatformServices.SwitchOffAdverts();
// The game's scenes come first: their registration order is their build order.
GameScenes.RegisterScenes();
// The art, sounds and templates touch no window: they are registered while the window opens,
// which is mostly the display's and the GL driver's own work.
var templates = Task.Run(GameScenes.RegisterTemplates);
Scenes.Register("startup", () => new SceneObject("StartupScreen").AddComponent<StartupScreen>());
DemoScenes.RegisterAll();

var sceneName = options.Scene ?? MLStringDefine.InitScene;
if (!Scenes.IsRegistered(sceneName))
{
    Console.Error.WriteLine($"CaseStudio: no scene named '{sceneName}'. Known: {string.Join(", ", new[] { MLStringDefine.InitScene, "startup" }.Concat(DemoScenes.All.Select(d => d.Name)))}");
    Console.Error.WriteLine(Options.Usage);
    return 2;
}

try
{
    if (options.Headless)
    {
        templates.GetAwaiter().GetResult();
        return RunHeadless(options, sceneName);
    }
    if (DisplayCheck.Missing())
    {
        Console.Error.WriteLine("no display: set DISPLAY or pass --headless");
        return 1;
    }
    var stepShots = options.StepShots == null ? null : new StepShots(options.StepShots);
    var host = new RaylibHost(new WindowOptions(options.Width, options.Height, options.Frames, options.Screenshot)
    {
        Taps = options.Taps,
        Drags = options.Drags,
        PictureRequest = stepShots == null ? null : stepShots.Request,
    }, launched);
    if (!host.Open())
    {
        Console.Error.WriteLine("no window: the display would not open one; check DISPLAY or pass --headless");
        return 1;
    }
    templates.GetAwaiter().GetResult();
    Scenes.Load(sceneName);
    host.Run();
    host.Close();
    return 0;
}
finally
{
    Log.CloseFile();
}

// The same host the tests drive: a fixed step a frame and a clock that follows it, not the wall.
static int RunHeadless(Options options, string sceneName)
{
    var host = new HeadlessHost(1f / 60f, options.Width, options.Height, reset: false);
    Scenes.Load(sceneName);
    host.Run(options.Frames > 0 ? options.Frames : null);
    host.Quit();
    return 0;
}
