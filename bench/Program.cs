using CaseStudio.Bench;

var cases = typeof(IBenchCase).Assembly.GetTypes()
    .Where(t => typeof(IBenchCase).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IBenchCase)Activator.CreateInstance(t)!)
    .OrderBy(c => c.Name, StringComparer.Ordinal)
    .ToList();

if (args.Length == 0 || args[0] is "--help" or "-h" or "--list")
{
    Console.WriteLine("usage: dotnet run -c Release --project bench -- [--compare CHOICE] NAME [NAME...] | all");
    Console.WriteLine("usage: ... --off CHOICE NAME [NAME...]: the whole run without one choice");
    Console.WriteLine("choices: " + string.Join(", ", DrawChoice.Names) + "; for --off also: " + string.Join(", ", DrawChoice.WholeRunNames));
    Console.WriteLine("cases: " + string.Join(", ", cases.Select(c => c.Name)));
    return args.Length == 0 ? 2 : 0;
}

// --compare CHOICE: the window cases weigh one drawing choice against its absence in the same run.
var passOn = new List<string>();
var compare = Array.IndexOf(args, "--compare");
if (compare >= 0)
{
    var choice = compare + 1 < args.Length ? args[compare + 1] : "";
    if (!DrawChoice.Known(choice))
    {
        Console.Error.WriteLine(DrawChoice.WholeRunOnly(choice)
            ? $"{choice} changes what is kept from one frame to the next: weigh it with --off {choice} in runs back to back"
            : $"--compare takes one of: {string.Join(", ", DrawChoice.Names)}");
        return 2;
    }
    DrawChoice.Compare(choice);
    passOn.AddRange(["--compare", choice]);
    args = args.Where((_, i) => i != compare && i != compare + 1).ToArray();
}

// --off CHOICE: the whole run draws without one choice; for a choice whose absence cannot take turns
// with it frame by frame, weighed by runs back to back.
var off = Array.IndexOf(args, "--off");
if (off >= 0)
{
    var choice = off + 1 < args.Length ? args[off + 1] : "";
    if (!DrawChoice.Known(choice) && !DrawChoice.WholeRunOnly(choice))
    {
        Console.Error.WriteLine($"--off takes one of: {string.Join(", ", DrawChoice.Names.Concat(DrawChoice.WholeRunNames))}");
        return 2;
    }
    DrawChoice.SwitchOff(choice);
    passOn.AddRange(["--off", choice]);
    args = args.Where((_, i) => i != off && i != off + 1).ToArray();
}

var wanted = args.Contains("all") ? cases : cases.Where(c => args.Contains(c.Name)).ToList();
var unknown = args.Where(a => a != "all" && cases.All(c => c.Name != a)).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"unknown case(s): {string.Join(", ", unknown)}; known: {string.Join(", ", cases.Select(c => c.Name))}");
    return 2;
}

// Each case in a process of its own when there are several, so that none runs after another's window.
return BenchProcess.RunAll(wanted, new BenchOutput(), passOn);
